namespace Lanefall.Dev.Watching;

/// <summary>Finds in the pictures the moments at which tiles of one row's height crossed the judgement line.</summary>
public static class Crossings
{
    /// <summary>The tile's bottom edge, in field units above the time line, within which its approach is followed.</summary>
    private const float Nearest = -60, Farthest = 300;

    /// <summary>A run that jumps up by more than this is the next tile.</summary>
    private const float NextTile = 150;

    private const int PointsFitted = 4;

    /// <summary>
    /// How far inside a row of the lane the face of a tap tile begins, within its light rim (the art's own measure).
    /// </summary>
    private const float FaceInset = 8;

    /// <summary>Half the judgement line's thickness, in screen units: it cuts a tile in two.</summary>
    private const float HalfLine = 3;

    /// <summary>The moments, in seconds, of the crossings in each lane.</summary>
    /// <param name="windowBottom">The first desktop row below the window.</param>
    /// <param name="scale">Pixels per screen unit.</param>
    public static List<(double Seconds, int Lane)> Find(IReadOnlyList<Sighting> pictures, int windowBottom, float scale)
    {
        float face = (Field.RowHeight - (2 * FaceInset)) * scale;
        float line = windowBottom - ((Field.JudgementLine - Field.Bottom) * scale);
        List<(double, int)> crossings = [];
        for (int lane = 0; lane < Field.Lanes; lane++)
        {
            List<(double Seconds, double Bottom)> track = [];
            foreach (Sighting picture in pictures)
            {
                foreach ((float top, int bottom) in picture.Runs[lane])
                {
                    // A tap tile's face, as far as the line lets it show: not what is left of it under the line, nor a long tile.
                    float end = Math.Min(top + face, line - (HalfLine * scale));
                    if (Math.Abs(top - line) <= (HalfLine * scale) + 2 || Math.Abs(bottom + 1 - end) > 2)
                        continue;

                    // Field units: the time line is 0, and the screen's bottom edge -300.
                    double tileBottom = ((windowBottom - top) / scale) + FaceInset + Field.Bottom - Field.RowHeight;
                    if (tileBottom is < Nearest or > Farthest)
                        continue;
                    if (track.Count > 0 && tileBottom > track[^1].Bottom + NextTile)
                        Close(track, lane, crossings);
                    track.Add((picture.Seconds, tileBottom));
                }
            }

            Close(track, lane, crossings);
        }

        return crossings;
    }

    /// <summary>Fits a line through the points nearest the time line, and takes where it meets it.</summary>
    private static void Close(List<(double Seconds, double Bottom)> track, int lane, List<(double, int)> crossings)
    {
        List<(double Seconds, double Bottom)> near = [.. track.OrderBy(point => Math.Abs(point.Bottom)).Take(PointsFitted)];
        track.Clear();
        if (near.Count < 2 || near.Min(point => point.Bottom) > 0.25 * Farthest || near.Max(point => point.Bottom) < 0)
            return;
        double meanT = near.Average(point => point.Seconds), meanY = near.Average(point => point.Bottom);
        double slope = Statistics.Slope(near);
        if (slope < 0)
            crossings.Add((meanT - (meanY / slope), lane));
    }
}
