namespace Lanefall.Game.Play;

// The heads-up display: score, progress, grades, pick-ups and banners.
public sealed partial class GamePlayNewWnd
{
    private const string Jump = "Jump", Disappear = "Disappear";

    /// <summary>A fly-to shows one sprite for every three of its amount.</summary>
    private const int FlyToAmountPerPickup = 3;
    private const int LongestOneDigitRun = 9;

    private StarProgress progress = null!;
    private UIPopEffect popEffect = null!;
    private NumberLabel scoreLb = null!, addItemLb = null!;
    private Animator scoreLbAnim = null!, addItemAnim = null!;
    private Node coinNumObject = null!, itemNumObject = null!, missPopObject = null!;
    private int animItemNum, perfectIndex;
    private bool fadeOut = true;

    /// <param name="value">The finished share of the game, 0 to 1.</param>
    public void UpdateProgress(float value) => progress.Show(value);

    public void SetScore(int total)
    {
        scoreLb.Value = total;
        scoreLbAnim.Play(Jump);
    }

    /// <summary>Pops the grade of a hit: 0 perfect, with the length of the run of them, 1 great or 2 cool.</summary>
    public void ShowStatus(int grade)
    {
        perfectIndex = grade == 0 ? perfectIndex + 1 : 0;
        popEffect.ShowEffect(grade, perfectIndex);
    }

    /// <summary>Pops the text of a key under the grade. An empty key takes an earlier text away.</summary>
    public void ShowMissText(string key)
    {
        missPopObject.Get<Label>().Text = key.Length > 0 ? LanguageManager.GetString(key) : "";
        Pop(missPopObject);
    }

    public void ShowPopSpeedup() => Pop(Root["GamePlay/SpeedupNote"]);

    public void ShowPopBonusTime() => Pop(Root["GamePlay/BonusTimes"]);

    /// <summary>Pops the last word of the pause menu's countdown.</summary>
    public void ShowGo() => Pop(Root["GamePlay/Go"]);

    /// <summary>Flies star number 1 to 3, or that crown in endless mode, from a point of the screen to its marker.</summary>
    public void AddStar(Vector2 position, int starNumber)
    {
        if (starNumber is < 1 or > StarProgress.Markers) return;
        Vector2 target = progress.MarkerOf(starNumber - 1).WorldPosition;
        if (IsEndlessMode) ParticlesManager.Instance.ShowCrownAnim(position, target, 1, () => AnimCrown(starNumber));
        else ParticlesManager.Instance.ShowStarsAnim(position, target, 1, () => AnimCrown(starNumber));
    }

    /// <summary>Pops and fills marker number 1 to 3.</summary>
    public void AnimCrown(int starNum) => progress.FullStarAnim(starNum - 1);

    /// <summary>Flies the coins of a bonus tile to their counter, which shows the total when they land.</summary>
    public void AddCoin(Vector2 position, int total, int added)
    {
        SoundManager.Instance.Play(SoundManager.Sound.star);
        ParticlesManager.Instance.ShowDiamondsAnim(
            position, coinNumObject["Icon"].WorldPosition, added * FlyToAmountPerPickup, () => SetCounter(coinNumObject, total));
    }

    /// <summary>Flies the items of a bonus tile to their counter, which shows the total when they land.</summary>
    public void AddItem(Vector2 position, int total, int added)
    {
        SoundManager.Instance.Play(SoundManager.Sound.star);
        ParticlesManager.Instance.ShowItemsAnim(
            position, itemNumObject["Icon"].WorldPosition, added * FlyToAmountPerPickup, () => SetCounter(itemNumObject, total));
    }

    /// <summary>Counts the items of a tile. A tile without any ends the run of them.</summary>
    public void AddItem(int total, int added)
    {
        animItemNum = added > 0 ? animItemNum + 1 : 0;
        AnimItem(animItemNum);
        SetCounter(itemNumObject, total);
    }

    /// <summary>Shows the life that is being played and up to two spare ones.</summary>
    public void UpdateHeartsCount(int hearts)
    {
        IReadOnlyList<Node> playHearts = playMoveRight.Node.Children;
        for (int i = 0; i < playHearts.Count; i++) playHearts[i].Active = i <= hearts;
    }

    private static void Pop(Node node)
    {
        node.Active = true;
        node.Get<Animator>().Play();
    }

    private static void SetCounter(Node counter, int value)
    {
        counter.Active = value != 0;
        counter["Num"].Get<NumberLabel>().Value = value;
    }

    private void OpenHud()
    {
        // Made now, its pools cost no frame when the first star is won.
        Renderer.Prepare(ParticlesManager.Instance.Node);
        progress = Root["GamePlay/moveUp/PerfectCrowns"].Get<StarProgress>();
        missPopObject = Root["GamePlay/moveUp/missPopText"];
        (coinNumObject, itemNumObject) = (Root["GamePlay/Rewards/GetCoin"], Root["GamePlay/Rewards/GetItem"]);
        Node pops = Root["GamePlay/PopEffect"];
        popEffect = pops.Get<UIPopEffect>();
        (scoreLb, scoreLbAnim) = (pops["TotalScore/ScoreText"].Get<NumberLabel>(), pops["TotalScore"].Get<Animator>());
        (addItemLb, addItemAnim) = (pops["ItemNum/ScoreText"].Get<NumberLabel>(), pops["ItemNum"].Get<Animator>());
    }

    private void ResetValue()
    {
        progress.Show(0);
        UpdateCrownsPosition();
        SetScore(0);
        SetCounter(coinNumObject, 0);
        AddItem(total: 0, added: 0);
    }

    private void UpdateCrownsPosition()
    {
        if (GamePlay.Loaded?.GetStarsPos() is not { } positions) return;
        for (int i = 0; i < StarProgress.Markers; i++) progress.SetStarPos(i, positions[i]);
    }

    private void AnimItem(int run)
    {
        if (run > 0)
        {
            (addItemLb.Prefix, addItemLb.Value) = (run <= LongestOneDigitRun ? " +" : "+", run);
            addItemAnim.Node.Active = true;
            addItemAnim.Play(Jump);
        }
        else if (!fadeOut)
        {
            addItemAnim.Play(Disappear);
        }
        fadeOut = run <= 0;
    }
}
