namespace Lanefall.Game.Play;

/// <summary>Shows one sprite for each colour stage in its node's image. The first comes without the delay.</summary>
public sealed class ThemeSpriteChange(params Sprite[] sprites) : ThemeFollower(sprites.Length)
{
    protected override void Init() => SetThemeChanged(ThemeManager.UsedThemeColor);

    protected override void Apply(int index) => Node.SetSprite(sprites[index]);
}
