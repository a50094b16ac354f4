/*
 * Checks the sections of the browse page against a generated catalogue of 300 songs, looking them
 * up by their position in the result of BrowseSections.All.
 */
namespace Lanefall.Tests.Library;

public class BrowseSectionsTests
{
    [Fact]
    public void StripsHoldTenSongsAndTheStarlessGroupHoldsLockedSongsToo() => Journey.Run(game =>
    {
        GeneratedCatalogue.Launch(game, 300);
        SongData[] tagged = SongDataManager.Instance.GetItemByTag(SONGTAG.NEW);
        // Without more than ten tagged songs the cut to ten would prove nothing.
        Assert.True(tagged.Length > 10);
        SongData starred = SongDataManager.Instance.GetAllItem()[0];
        starred.CrownStar = 2;
        foreach (SongData song in SongDataManager.Instance.GetAllItem().Take(12))
            song.Fevorite = 1;

        SearchItem[] sections = BrowseSections.All();
        Assert.Equal(tagged.Take(10), sections[0].DataItems);
        Assert.Empty(sections[1].DataItems);
        Assert.Equal(10, sections[4].DataItems.Count);

        SongData[] starless = ((UnlockedData)sections[5].DataItems[3]).songDatas;
        // All 300 songs but the one given stars, locked ones included.
        Assert.Equal(299, starless.Length);
        Assert.Contains(starless, song => song.IsUnLock <= 0);
        Assert.DoesNotContain(starred, starless);
    });
}
