namespace Lanefall.Game.Play;

/// <summary>A cell of a skin strip.</summary>
/// <param name="clickCallback">Takes the id of the theme that was tapped.</param>
public class UISkinViewsHolder(Action<int> clickCallback) : Component
{
    private SkinFace face = null!;

    public ThemeData? Data { get; private set; }

    protected virtual bool IsThumbnail => false;

    public Node Template() => Kit.Group("Skin").Pressable().With(SkinFace.Template().Into(out face)).Having(this);

    public void UpdateTitleByItemIndex(ThemeData data) => face.Show(Data = data, IsThumbnail);

    protected override void OnCreate() => Node.OnTap(() =>
    {
        if (Data is not null) clickCallback(Data.ID);
    });
}

/// <summary>With the theme's small picture, and a tick while it is in use.</summary>
public sealed class UISkinViewsHolder1(Action<int> clickCallback) : UISkinViewsHolder(clickCallback)
{
    protected override bool IsThumbnail => true;
}
