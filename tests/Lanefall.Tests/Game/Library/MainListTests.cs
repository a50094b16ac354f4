/*
 * Shows the song list on a bare canvas and checks the height and template it gives each kind of
 * row. It then checks that a jump requested while the list is hidden is carried out when it shows.
 */
namespace Lanefall.Tests.Library;

public class MainListTests
{
    [Fact]
    public void RowsTakeTheHeightOfTheirKindAndAJumpWaitsForTheListToShow() => Journey.Run(game =>
    {
        game.LaunchBare();
        Node node = UIMainList.Template("Scratch").Size(1000, 1200);
        node.Active = false;
        node.SetParent(UIRoot.Instance.MainCanvas.Node);
        UIMainList list = node.Get<UIMainList>();
        SongData song = SongDataManager.Instance.GetAllItem()[0];

        // Inserting before the first InitData is ignored, so no row appears.
        list.InsertData(song, 0);
        Assert.Empty(list.Rows);

        list.InitData([new SongDataLow(song), song, UIMainList.FavoriteDivider]);
        IListSource source = list;
        Assert.Equal([199f, 250f, 244f], Enumerable.Range(0, 3).Select(source.SizeOf));
        Assert.NotEqual(source.TemplateOf(0), source.TemplateOf(1));

        List<object> rows = [.. Enumerable.Repeat<object>(song, 40)];
        list.InitData(rows);
        list.JumpToDataIndex(10);
        game.Wait(0.2);
        node.Active = true;
        game.Wait(0.2);
        RecyclingList scroller = node.Get<RecyclingList>();
        Assert.Equal(10, scroller.FirstVisibleIndex);

        // The hidden list is asked to jump to 12 and then given its data again. It opens at row 0,
        // because InitData drops a jump that is still waiting.
        node.Active = false;
        list.JumpToDataIndex(12);
        list.InitData(rows);
        node.Active = true;
        game.Wait(0.2);
        Assert.Equal(0, scroller.FirstVisibleIndex);

        list.JumpToDataIndex(0);
        game.Wait(0.2);
        Assert.Equal(0, scroller.FirstVisibleIndex);
    });
}
