using System.Text.Json.Nodes;

namespace Lanefall.Game.Core;

public enum RemoteKey
{
    ABTestName = 0,
}

/// <summary>
/// Remotely configurable values, cached in the preference store and read back from it when the game starts. Each key's
/// default fixes its type: text, float or integer. No remote source is connected; one would call
/// <see cref="MergePreKeys"/>, then set <see cref="isSavePref"/> to cache the values and <see cref="isEndLoad"/>.
/// </summary>
public sealed class RemoteDataManager : MonoSingleton<RemoteDataManager>
{
    private const string Prefix = "rc_";

    private readonly Dictionary<RemoteKey, object> remoteDict = [];

    /// <summary>Whether a source has finished, see <see cref="isEndLoad"/>.</summary>
    public static bool loaded { get; private set; }

    /// <summary>Asks for the values to be cached in the next frame.</summary>
    public bool isSavePref { get; set; }

    /// <summary>Asks for the load to be marked as ended in the next frame.</summary>
    public bool isEndLoad { get; set; }

    public static void FetchComplete() => Instance.isEndLoad = true;

    /// <summary>Fetches nothing, since no source is connected.</summary>
    public void LoadRemoteConfig() { }

    public static string? GetString(RemoteKey key) => Instance.remoteDict[key] as string;

    public static int GetInt(RemoteKey key) => (int)Instance.remoteDict[key];

    public static float GetFloat(RemoteKey key) => (float)Instance.remoteDict[key];

    public static bool GetBool(RemoteKey key) => GetInt(key) == 1;

    public static int[] GetIntArray(RemoteKey key, char separator, int[] defaultValue) => GetArray(key, separator, defaultValue);

    public static float[] GetFloatArray(RemoteKey key, char separator, float[] defaultValue) =>
        GetArray(key, separator, defaultValue);

    /// <summary>The member values of the JSON object that the key holds.</summary>
    public static string[] GetStringArray(RemoteKey key) =>
        [.. JsonNode.Parse(GetString(key)!)!.AsObject().Select(member => $"{member.Value}")];

    /// <summary>
    /// Takes over every value whose name, behind <paramref name="pre"/>, is a key and which has that key's type.
    /// </summary>
    public void MergePreKeys(IReadOnlyDictionary<string, object> values, string pre)
    {
        foreach ((string name, object value) in values)
        {
            try
            {
                RemoteKey key = Enum.Parse<RemoteKey>(pre + name);
                string text = Convert.ToString(value, Const.cultureInfo) ?? "";
                remoteDict[key] = Convert.ChangeType(text, remoteDict[key].GetType(), Const.cultureInfo);
            }
            catch (Exception error)
                when (error is ArgumentException or FormatException or OverflowException or KeyNotFoundException)
            {
                Log.Info("Invalid key: " + pre + name);
                Log.Info("ex: " + error);
            }
        }
    }

    /// <summary>The defaults, with what an earlier run cached over them.</summary>
    public void InitRemoteConfig()
    {
        remoteDict.Clear();
        remoteDict[RemoteKey.ABTestName] = "";
        LoadFromPrefs();
    }

    public void SaveToPrefs()
    {
        foreach ((RemoteKey key, object value) in remoteDict)
        {
            if (value is float real)
                Prefs.SetFloat(Prefix + key, real);
            else if (value is int whole)
                Prefs.SetInt(Prefix + key, whole);
            else
                Prefs.SetString(Prefix + key, (string)value);
        }

        Prefs.Save();
    }

    protected override void Init() => InitRemoteConfig();

    protected override void Update()
    {
        if (isSavePref)
        {
            isSavePref = false;
            SaveToPrefs();
        }

        if (isEndLoad)
            (isEndLoad, loaded) = (false, true);
    }

    private void LoadFromPrefs()
    {
        foreach ((RemoteKey key, object value) in remoteDict.ToArray())
        {
            remoteDict[key] = value switch
            {
                float number => Prefs.GetFloat(Prefix + key, number),
                int number => Prefs.GetInt(Prefix + key, number),
                _ => Prefs.GetString(Prefix + key, (string)value),
            };
        }
    }

    private static T[] GetArray<T>(RemoteKey key, char separator, T[] defaultValue) where T : IParsable<T>
    {
        try
        {
            return Array.ConvertAll((GetString(key) ?? "").Split(separator), part => T.Parse(part, Const.cultureInfo));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Info("ex: " + error);
            return defaultValue;
        }
    }
}
