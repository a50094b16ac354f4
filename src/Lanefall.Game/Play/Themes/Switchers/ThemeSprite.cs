namespace Lanefall.Game.Play;

/// <summary>Shows one of a sprite for each colour stage, but only when it is told to.</summary>
public sealed class ThemeSprite(params Sprite[] sprites) : Component
{
    /// <summary>Shows the sprite of the stage that lies some steps ahead of the present one.</summary>
    public void SetStep(int step) => UpdateTheme(ThemeManager.GetNextThemeColor(step));

    public void UpdateTheme(int index)
    {
        if (index >= 0 && index < sprites.Length) Node.SetSprite(sprites[index]);
    }
}
