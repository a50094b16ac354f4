namespace Lanefall.Game.Tables;

/// <summary>Splits the '|'-separated lists that some cells hold. A part that is no number reads as 0.</summary>
public static class TableUtil
{
    public static string[] StringArray(string val) => val.Split('|');

    public static int[] IntArray(string val) =>
        Array.ConvertAll(StringArray(val), part => int.TryParse(part, Const.cultureInfo, out int n) ? n : 0);

    public static float[] FloatArray(string val) =>
        Array.ConvertAll(StringArray(val), part => float.TryParse(part, Const.cultureInfo, out float n) ? n : 0);
}
