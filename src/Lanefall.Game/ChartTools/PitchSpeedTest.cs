namespace Lanefall.Game.ChartTools;

/// <summary>
/// For comparing by ear: plays a recording with its tempo changes built in, and beside it a plain one that is sped up by
/// section.
/// </summary>
public sealed class PitchSpeedTest(AudioSource audio, AudioSource audioRaw) : Component
{
    private const float StartDelay = 3;

    /// <summary>From which second of the plain recording each speed holds.</summary>
    private static readonly (float Time, float Speed)[] Sections = [(0, 1), (30, 50f / 49), (59.4f, 25f / 24)];

    protected override void OnStart() => After(StartDelay, () =>
    {
        audio.Play();
        audioRaw.Play();
    });

    protected override void Update()
    {
        var section = Sections.Length - 1;
        while (section > 0 && audioRaw.Time < Sections[section].Time) section--;
        if (audioRaw.Pitch != Sections[section].Speed) audioRaw.Pitch = Sections[section].Speed;
    }
}
