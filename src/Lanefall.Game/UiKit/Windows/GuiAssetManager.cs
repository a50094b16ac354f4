namespace Lanefall.Game.UiKit;

/// <summary>The window templates that have been asked for. A name without a template is remembered as such.</summary>
public sealed class GuiAssetManager : MonoSingleton<GuiAssetManager>
{
    private readonly Dictionary<string, Func<Node>?> _assetPrefabs = [];

    /// <summary>Runs <paramref name="onload"/> at once for a name that is known, and in the next frame for a new one.</summary>
    public void Preload(string assetName, Action? onload = null)
    {
        if (_assetPrefabs.ContainsKey(assetName)) onload?.Invoke();
        else StartRoutine(Load(assetName, onload));
    }

    public Func<Node>? Load(string prefabName) => _assetPrefabs.TryGetValue(prefabName, out var template)
        ? template
        : _assetPrefabs[prefabName] = Templates.Find(prefabName);

    private IEnumerator<Wait> Load(string assetName, Action? onLoad)
    {
        yield return Wait.Frame;
        Load(assetName);
        onLoad?.Invoke();
    }
}
