namespace Lanefall.Game.Play;

/// <summary>
/// The component on the root of a theme's template, "Themes/" and the theme's name. The root is as large as the screen and
/// draws the scenery behind the field. While it is enabled it hears of stars, colour stages and hits.
/// </summary>
public class ThemeController : Component
{
    public const string TemplatePrefix = "Themes/";

    /// <summary>What the field builds its tiles from.</summary>
    public TileLook Tiles { get; init; } = new();

    /// <summary>A star or a crown was won. The message carries how many there are now.</summary>
    protected virtual void OnChangeAction(Message message) { }

    /// <summary>A colour stage was reached.</summary>
    protected virtual void OnColorAction(Message message) { }

    /// <summary>A tile was hit. The message carries the grade.</summary>
    protected virtual void OnNoteTouch(Message message) { }

    protected override void OnEnable()
    {
        GlobalFunc.AddListener(GameMessageType.GAME_COLOR_CHANGE, OnColorAction);
        GlobalFunc.AddListener(GameMessageType.GAME_WIN_STAR, OnChangeAction);
        GlobalFunc.AddListener(GameMessageType.GAME_TOUCH, OnNoteTouch);
    }

    protected override void OnDisable()
    {
        GlobalFunc.RemoveListener(GameMessageType.GAME_COLOR_CHANGE, OnColorAction);
        GlobalFunc.RemoveListener(GameMessageType.GAME_WIN_STAR, OnChangeAction);
        GlobalFunc.RemoveListener(GameMessageType.GAME_TOUCH, OnNoteTouch);
    }
}
