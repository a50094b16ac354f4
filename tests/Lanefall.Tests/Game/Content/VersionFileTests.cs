/*
 * Checks how version lists are read, bounded and written, and how the paths in them are confined
 * and hashed. A malformed line is skipped in a server's list but throws in a cached one, and a
 * list beyond its bounds is refused whole.
 */
namespace Lanefall.Tests.Content;

public class VersionFileTests
{
    [Fact]
    public void AGroupFileSkipsWhatIsMalformedOrLeavesItsFolder()
    {
        // The later header and the later a/b.png replace the earlier ones, which gives version 7
        // and size 120. Either separator and any line ending will do, and the size of c is trimmed
        // while its extra field is ignored.
        GroupListing listing = VersionFile.ReadGroup(VersionFile.Decode(
            "\uFEFFVer:1|FileCount:1\r\na/b.png@OLD@1\rshort|H\nbad|H|many\n../x|H|1\nc|H| 5 |extra\n"u8.ToArray())
            + "Ver:7|FileCount:3\na/b.png@H@120");
        Assert.Equal((7, 3), (listing.Version, listing.FileCount));
        Assert.Equal([new("a/b.png", "H", 120), new("c", "H", 5)], listing.Files);
    }

    [Fact]
    public void AnIndexRefusesAGroupOutsideTheContent() =>
        Assert.Equal([new("resources", "H", 2)], VersionFile.ReadIndex("Ver:x\n..|H|1\n/etc|H|1\nresources|H|2").Groups);

    /// <summary>
    /// With no filler lines the odd line stands alone, so it must cause the refusal itself. The
    /// size 67,108,865 is one above 64 MiB.
    /// </summary>
    [Theory]
    [InlineData(4096, "", "")]
    [InlineData(4097, "", "lines")]
    [InlineData(0, "Ver:1|FileCount:5000", "holds a number")]
    [InlineData(0, "a|H|-1", "holds a number")]
    [InlineData(0, "a|H|67108865", "holds a number")]
    [InlineData(0, "name", "A name of 256")]
    [InlineData(0, "line", "a line of 513")]
    public void AListBeyondItsBoundsIsRefusedAsAWhole(int lines, string odd, string refusal)
    {
        // The long line has 2 + 509 + 2 = 513 characters but a short name; the long name makes a
        // line of just 260, so each trips its own limit.
        string oddLine = odd switch
        {
            "name" => new string('n', 256) + "|H|1",
            "line" => "a|" + new string('H', 509) + "|1",
            _ => odd,
        };
        string text = string.Join('\n', Enumerable.Range(0, lines).Select(i => $"f{i}|H|1").Append(oddLine));
        if (refusal.Length == 0)
            Assert.Equal(lines, VersionFile.ReadGroup(text).Files.Count);
        else
            Assert.Contains(refusal, Assert.Throws<OversizedListException>(() => VersionFile.ReadGroup(text)).Message);
    }

    [Fact]
    public void TheCacheKeepsStateAndMarkInOneWordAndToleratesNoDamage()
    {
        // 18 is the mark of 16 plus state 2. Changing the state to 3 must keep the mark, hence 19
        // below.
        ResInfo file = new("g", VersionFile.ReadGroup("a/b.png|H|120|18", fromCache: true).Files[0]);
        Assert.Equal((ResState.ResState_UseDownloaded, true), (file.state, file.needupdate));

        file.state = ResState.ResState_UseRemote;
        Assert.Equal("Ver:2|FileCount:9\na/b.png|H|120|19\n", VersionFile.Write(new GroupListing(2, 9, [file.ToCacheEntry()])));
        Assert.Equal("a/b.png|H|120|19", file.ToString());
        Assert.Throws<FormatException>(() => VersionFile.ReadGroup("a/b.png|H|120", fromCache: true));
    }

    /// <summary>
    /// Dots are harmless inside a name. A backslash counts as a separator, and a step up is
    /// recognised even with a space after it, which Windows would drop.
    /// </summary>
    [Theory]
    [InlineData("Songs/a..b.mp3", true)]
    [InlineData("Songs\\x", true)]
    [InlineData("", false)]
    [InlineData("Songs/../../x", false)]
    [InlineData("..\\x", false)]
    [InlineData(".. /x", false)]
    [InlineData("/x", false)]
    [InlineData("\\\\host\\x", false)]
    [InlineData("C:x", false)]
    [InlineData("a\0b", false)]
    public void APathMustStayInItsFolder(string path, bool confined) => Assert.Equal(confined, ContentPath.IsConfined(path));

    /// <summary>
    /// One method hashes the name without its extension, the other with it. The folder x.txt stays
    /// as it is although it equals the file name.
    /// </summary>
    [Fact]
    public void OnlyTheFileNameIsHashed()
    {
        Assert.Equal("Songs/ed2b5c0139cec8ad2873829dc1117d50.mp3", ContentPath.HashKeepingExtension("Songs/on.mp3"));
        Assert.Equal($"Images/{GlobalFunc.GetBase64Name("g")}.png", ContentPath.HashKeepingExtension("Images/g.png"));
        Assert.Equal($"x.txt/{GlobalFunc.GetBase64Name("x.txt")}", ContentPath.HashWholeName("x.txt/x.txt"));
    }
}
