namespace Lanefall.Game.Play;

// Feeding the field: a dozen tiles ahead, one more for each that is recycled, and after the last the bonus rows.
public sealed partial class GamePlay
{
    private const int TilesAhead = 12;
    private const int TilesAheadInLaterRounds = 10;
    private const int BonusRows = 10;

    /// <summary>From the top of the last tile to the row below the first bonus row.</summary>
    private const float BonusGap = 2200;

    /// <summary>The lanes of which each bonus row leaves one empty.</summary>
    private static readonly int[] BonusGapLanes = [2, 3, 0];

    private int numTileGenerated;
    private bool hasBonusRows;

    /// <summary>The endless round, from 0.</summary>
    public int roundIndex { get; private set; }

    /// <summary>Lays out the next endless round, which then waits for <see cref="StartGame"/>.</summary>
    public void EnterNextRound()
    {
        SetState(GameState.Initialized);
        speedTrack = SpeedTrack.Endless(roundIndex + 1);
        BeginRound(roundIndex + 1, TilesAheadInLaterRounds);
    }

    public void GenerateNextTile()
    {
        NoteSimple? last = controller.GetLastNoteGenerate();
        if (numTileGenerated < listTilesData.Count)
        {
            TileData tile = listTilesData[numTileGenerated];
            float y = last is null ? PlaceFirst(tile) : last.Y + DistanceBetween(last.data.timeAppear, tile.timeAppear);
            (int height, tile.score) = TileLayout.Measure(tile, currentSongData.TickPerTile, currentSongData.SpeedModifier);
            bool isItemNote = numTileGenerated < activityNoteIndex.Count && activityNoteIndex[numTileGenerated];
            controller.CreateNewNote(tile, y, TileLayout.LaneOf(tile), height, isItemNote);
            numTileGenerated++;
        }
        else if (!endlessMode && !hasBonusRows && last is not null)
        {
            hasBonusRows = true;
            StartRoutine(GenerateBonusRows(last.Y + last.height + BonusGap));
        }
    }

    private void BeginRound(int round, int tiles)
    {
        (roundIndex, numTileGenerated, hasBonusRows) = (round, 0, false);
        for (int i = 0; i < tiles; i++)
            GenerateNextTile();
    }

    /// <summary>Gives the first tile's place. The recording waits for as much lead-in as its own opening lacks.</summary>
    private float PlaceFirst(TileData tile)
    {
        float opening = DistanceBetween(0, tile.timeAppear);
        rest_timer = Math.Max(0, TileLayout.LeadIn - opening) / GetRunningSpeed(baseLocalRunSpeed, 0);
        return Math.Max(TileLayout.LeadIn, opening);
    }

    private float DistanceBetween(float from, float to) => TileLayout.DistanceBetween(baseLocalRunSpeed, speedTrack, from, to);

    // One row a frame, so that making them costs no frame.
    private IEnumerator<Wait> GenerateBonusRows(float startY)
    {
        for (int row = 0; row < BonusRows; row++)
        {
            float y = (controller.GetLastBonusLineBonus()?.Y ?? startY) + Field.RowHeight;
            int emptyLane = Rng.Pick(BonusGapLanes);
            for (int lane = 0; lane < Field.Lanes; lane++)
            {
                if (lane != emptyLane)
                    controller.CreateBonusTile(y, lane, Rng.Value < 0.5f ? BonusType.Diamond : BonusType.Holiday);
            }

            yield return Wait.Frame;
        }
    }
}
