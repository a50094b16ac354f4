namespace Lanefall.Game.Play;

// The heads-up display: score, progress, grades, pick-ups and banners.
public sealed partial class GamePlayNewWnd
{
    private const string Jump = "Jump", Disappear = "Disappear";

    /// <summary>A fly-to shows one sprite for every three of its amount.</summary>
    private const int FlyToAmountPerPickup = 3;
    private const int LongestOneDigitRun = 9;

    private int animItemNum, perfectIndex;
    private bool fadeOut = true;

    /// <param name="value">The finished share of the game, 0 to 1.</param>
    public void UpdateProgress(float value) => parts.PerfectCrowns.Show(value);

    public void SetScore(int total)
    {
        parts.ScoreText.Value = total;
        parts.TotalScore.Play(Jump);
    }

    /// <summary>Pops the grade of a hit: 0 perfect, with the length of the run of them, 1 great or 2 cool.</summary>
    public void ShowStatus(int grade)
    {
        perfectIndex = grade == 0 ? perfectIndex + 1 : 0;
        parts.PopEffect.ShowEffect(grade, perfectIndex);
    }

    /// <summary>Pops the text of a key under the grade. An empty key takes an earlier text away.</summary>
    public void ShowMissText(string key)
    {
        parts.MissPopText.Get<Label>().Text = key.Length > 0 ? LanguageManager.GetString(key) : "";
        Pop(parts.MissPopText);
    }

    public void ShowPopSpeedup() => Pop(parts.SpeedupNote);

    public void ShowPopBonusTime() => Pop(parts.BonusTimes);

    /// <summary>Flies star number 1 to 3, or that crown in endless mode, from a point of the screen to its marker.</summary>
    public void AddStar(Vector2 position, int starNumber)
    {
        if (starNumber is < 1 or > StarProgress.Markers) return;
        Vector2 target = parts.PerfectCrowns.MarkerOf(starNumber - 1).WorldPosition;
        if (IsEndlessMode) ParticlesManager.Instance.ShowCrownAnim(position, target, 1, () => AnimCrown(starNumber));
        else ParticlesManager.Instance.ShowStarsAnim(position, target, 1, () => AnimCrown(starNumber));
    }

    /// <summary>Pops and fills marker number 1 to 3.</summary>
    public void AnimCrown(int starNum) => parts.PerfectCrowns.FullStarAnim(starNum - 1);

    /// <summary>Flies the coins of a bonus tile to their counter, which shows the total when they land.</summary>
    public void AddCoin(Vector2 position, int total, int added)
    {
        SoundManager.Instance.Play(SoundManager.Sound.star);
        ParticlesManager.Instance.ShowDiamondsAnim(
            position, parts.GetCoin.Icon.WorldPosition, added * FlyToAmountPerPickup, () => SetCounter(parts.GetCoin, total));
    }

    /// <summary>Flies the items of a bonus tile to their counter, which shows the total when they land.</summary>
    public void AddItem(Vector2 position, int total, int added)
    {
        SoundManager.Instance.Play(SoundManager.Sound.star);
        ParticlesManager.Instance.ShowItemsAnim(
            position, parts.GetItem.Icon.WorldPosition, added * FlyToAmountPerPickup, () => SetCounter(parts.GetItem, total));
    }

    /// <summary>Counts the items of a tile. A tile without any ends the run of them.</summary>
    public void AddItem(int total, int added)
    {
        animItemNum = added > 0 ? animItemNum + 1 : 0;
        AnimItem(animItemNum);
        SetCounter(parts.GetItem, total);
    }

    /// <summary>Shows the life that is being played and up to two spare ones.</summary>
    public void UpdateHeartsCount(int hearts)
    {
        IReadOnlyList<Node> playHearts = parts.PlayMoveRight.Node.Children;
        for (int i = 0; i < playHearts.Count; i++) playHearts[i].Active = i <= hearts;
    }

    private static void Pop(Node node)
    {
        node.Active = true;
        node.Get<Animator>().Play();
    }

    private static void SetCounter(Pickup counter, int value)
    {
        counter.Panel.Active = value != 0;
        counter.Num.Value = value;
    }

    private void OpenHud()
    {
        // Made now, its pools cost no frame when the first star is won.
        Renderer.Prepare(ParticlesManager.Instance.Node);
    }

    private void ResetValue()
    {
        parts.PerfectCrowns.Show(0);
        UpdateCrownsPosition();
        SetScore(0);
        SetCounter(parts.GetCoin, 0);
        AddItem(total: 0, added: 0);
    }

    private void UpdateCrownsPosition()
    {
        if (GamePlay.Loaded?.GetStarsPos() is not { } positions) return;
        for (int i = 0; i < StarProgress.Markers; i++) parts.PerfectCrowns.SetStarPos(i, positions[i]);
    }

    private void AnimItem(int run)
    {
        if (run > 0)
        {
            (parts.ItemNumText.Prefix, parts.ItemNumText.Value) = (run <= LongestOneDigitRun ? " +" : "+", run);
            parts.ItemNum.Node.Active = true;
            parts.ItemNum.Play(Jump);
        }
        else if (!fadeOut)
        {
            parts.ItemNum.Play(Disappear);
        }
        fadeOut = run <= 0;
    }
}
