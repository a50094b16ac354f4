namespace Lanefall.Game.Play;

// What the player earns tile by tile: score, progress, stars, stages, coins and event items. Positions are on the screen.
public sealed partial class GamePlay
{
    private int[] starRecords = [];
    private List<bool> activityNoteIndex = [];

    /// <summary>Tiles finished, in all rounds together.</summary>
    private int numTileConsumed;

    /// <summary>Stars won so far, or crowns in endless mode.</summary>
    public int currentNumStar => Counter.GetQuantity(Counter.KeyStar);

    /// <summary>The finished tiles that fill the progress bar.</summary>
    private int Goal => starRecords[^1];

    /// <summary>Where the three stars stand on the progress bar, from 0 to 1.</summary>
    public float[] GetStarsPos() => Array.ConvertAll(starRecords, tiles => (float)tiles / Goal);

    public void IncreaseAndShowScore(int score)
    {
        int total = Counter.Count(Counter.KeyScore, Math.Max(0, score));
        GamePlayNewWnd.Opened?.SetScore(total);
    }

    /// <summary>Counts a pressed tile towards the progress, the next star and the next stage.</summary>
    public void TileFinished(NoteSimple tile)
    {
        numTileConsumed++;
        GamePlayNewWnd.Opened?.UpdateProgress((float)numTileConsumed / Goal);
        TrackStarProcess(tile);
        ProcessColorChange();
    }

    /// <summary>Credits the event items of a tile. None ends the play screen's run of them.</summary>
    public void AddItem(int num)
    {
        int total = Counter.Count(Counter.KeyHoliday, num);
        GamePlayNewWnd.Opened?.AddItem(total, num);
    }

    public void ProcessBonusTile(BonusType bonusType, Vector2 position)
    {
        int total = Counter.Count(bonusType == BonusType.Diamond ? Counter.KeyBonus : Counter.KeyHoliday, 1);
        if (bonusType == BonusType.Diamond)
            GamePlayNewWnd.Opened?.AddCoin(position, total, 1);
        else
            GamePlayNewWnd.Opened?.AddItem(position, total, 1);
    }

    private void ResetRewards()
    {
        Counter.Clear();
        Counter.SetCount(Counter.KeyNoteAll, listTilesData.Count);
        Counter.SetCount(Counter.KeyHeart, 0);
        numTileConsumed = 0;
        starRecords = Milestones.StarRecords(listTilesData.Count, endlessMode);
        activityNoteIndex = Milestones.ItemNotes(levelData.trackNotes);
        IncreaseAndShowScore(0);
    }

    private void TrackStarProcess(NoteSimple tile)
    {
        if (currentNumStar >= Milestones.Stars || numTileConsumed < starRecords[currentNumStar])
            return;
        int stars = Counter.Count(Counter.KeyStar, 1);
        GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, stars);
        GamePlayNewWnd.Opened?.AddStar(Field.ToScreen(tile.GetCenter()), stars);
    }

    private void ProcessColorChange()
    {
        List<int> boundaries = levelData.trackNotes;
        int stage = Counter.GetQuantity(Counter.KeySwitchColor);
        if (stage >= boundaries.Count || numTileConsumed <= boundaries[stage])
            return;
        stage = Counter.Count(Counter.KeySwitchColor, 1);
        GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, stage);
        IncreaseAndShowScore(stage == boundaries.Count - 1 ? GameScore.LastStageScore : GameScore.StageScore);
    }
}
