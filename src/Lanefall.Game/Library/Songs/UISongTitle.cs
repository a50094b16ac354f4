using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Library;

/// <summary>A row that heads a section of a song list.</summary>
public sealed record SongTitle(string TitleText);

public sealed class UISongTitle : UIItemView
{
    public static Node Template() => Group("SongTitle").Having(new UISongTitle()).With(
        Text("Title", TypeSize.Name).Bold().AlignLeft().Cuttable().FillWidth(8));

    protected override void OnUpdate()
    {
        if (Data is SongTitle title)
            Node.SetText(title.TitleText);
    }
}
