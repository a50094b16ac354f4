namespace Lanefall.Game.Settings;

/// <summary>
/// The calibration view. A line runs down a strip in step with a sample, a marker shows where the present latency expects the
/// sample's beat to be heard, and a tap marks where it was heard. Slow headphones put the tap below the marker; moving the
/// marker down to it lowers the latency, which starts every recording earlier by just as much.
/// </summary>
/// <param name="viewport">The strip, in which the other marks lie.</param>
/// <param name="line">The mark that runs with the sample.</param>
/// <param name="preLine">The mark of the last tap.</param>
/// <param name="content">The marker of the present latency.</param>
/// <param name="delayText">Shows the latency.</param>
public sealed class LatencySetting(Node viewport, Node line, Node preLine, Node content, Node delayText) : Component
{
    /// <summary>The second of the sample at which its beat falls.</summary>
    private const float defaultTime = 1.5f;

    /// <summary>Seconds of silence before each run of the sample.</summary>
    private const float LeadIn = 1;

    /// <summary>The fractions of the strip that the marker stays between.</summary>
    private const float HighestMarker = 0.17f, LowestMarker = 0.84f;

    private AudioSource audioSource = null!;
    private float clipLen;
    private float latency;

    /// <summary>Seconds since the sample started, negative during the lead-in.</summary>
    private float timeCount;

    private bool playing;

    private static bool WasTapped => LaneKeys.AnyWentDown || Keyboard.WentDown(Key.Space)
        || (Fingers.Touches is [{ Phase: TouchPhase.Began }, ..] && UiInput.Selected is null);

    /// <summary>Moves the latency being edited by some seconds.</summary>
    public void OnAddDelay(float step) => UpdateDelay(latency + step);

    /// <summary>Takes the tap mark away, and starts the sample again.</summary>
    public void WndStart()
    {
        (playing, preLine.Active) = (false, false);
        audioSource.Stop();
        Place(line, 0);
    }

    /// <summary>Stores the latency. Without this step the stored one stays as it was.</summary>
    public void OnClose() => GameDataManager.LatencyTime = latency;

    protected override void OnCreate()
    {
        audioSource = Node.Add<AudioSource>();
        audioSource.Clip = AudioClip.Load("calibration") ?? throw new FileNotFoundException("The calibration sample is missing.");
        clipLen = audioSource.Clip.Length;
        UpdateDelay(GameDataManager.LatencyTime);
        SoundManager.Instance.PauseMusic();
    }

    protected override void OnDestroy() => SoundManager.Instance.UnpauseMusic();

    protected override void Update()
    {
        timeCount += Clock.RealDeltaTime;
        if (!playing || timeCount > clipLen)
            StartMusic();
        Place(line, timeCount / clipLen);
        if (!WasTapped)
            return;

        preLine.Active = true;
        Place(preLine, (defaultTime - LatencyScale.Snap(defaultTime - timeCount)) / clipLen);
    }

    private void StartMusic()
    {
        audioSource.Stop();
        audioSource.OutputDelay = SuperSound.OutputDelay;
        audioSource.Play(LeadIn);
        (timeCount, playing) = (-LeadIn, true);
    }

    private void UpdateDelay(float seconds)
    {
        latency = LatencyScale.Snap(seconds);
        delayText.SetText(LatencyScale.Format(latency));
        Place(content, Math.Clamp((defaultTime - latency) / clipLen, HighestMarker, LowestMarker));
    }

    /// <summary>Puts the middle of a mark at a fraction of the strip, from the top.</summary>
    private void Place(Node mark, float fraction) => mark.Top(fraction * viewport.Height - mark.Height / 2);
}
