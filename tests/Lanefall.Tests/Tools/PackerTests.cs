/*
 * Checks the packed content from both ends: what the packer writes, and what the game can load of
 * it. One test deciphers a table with an outside tool, another loads the tables in a real game
 * process through Journey. The rest feed broken text sources to the reader and pack twice into one
 * temporary folder.
 */
using System.Diagnostics;
using Lanefall.Content;
using Lanefall.Content.Packing;

namespace Lanefall.Tests.Tools;

public sealed class PackerTests : IDisposable
{
    /// <summary>
    /// The header line that a text source must have, built from the game's own language list so
    /// that a new language needs no change here.
    /// </summary>
    private static readonly string Header = string.Join('\t', ["Key", .. LanguageManager.languageNames]);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AShippedTableDeciphersWithOpensslAndTheDocumentedKey()
    {
        // The same 16 bytes serve as key and initialization vector. The output must equal the
        // source table in full, so nothing may be added to the text before it is enciphered.
        const string key = "6c616e6566616c6c0000000000000000";
        string table = Path.Combine(
            App.ProgramFolder, "content", "config_100", "Tables", GlobalFunc.GetBase64Name("ThemeData.txt"));
        string[] arguments = ["enc", "-d", "-aes-128-cbc", "-K", key, "-iv", key, "-in", table];
        using Process openssl = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true })!;
        string source = File.ReadAllText(Path.Combine(Repository.Content, "tables", "ThemeData.tsv"));
        Assert.Equal(source, openssl.StandardOutput.ReadToEnd());
    }

    [Fact]
    public void TheGameFindsEveryShippedTable() => Journey.Run(game =>
    {
        // The order matters: the resource manager must finish its start before it can load the
        // tables that the rest of the visit reads.
        game.Await(ResourceManager.Instance.BeginInit);
        game.Await(ResourceManager.Instance.LoadAllConfig);
        Type[] types = typeof(ITableManager).Assembly.GetTypes();
        // Asking for sealed types leaves out the interface and any open base class, which could
        // not stand for a single table.
        foreach (Type type in types.Where(type => type.IsSealed && type.IsAssignableTo(typeof(ITableManager))))
            Assert.NotEmpty((Array)((ITableManager)Activator.CreateInstance(type)!).TableData);
        Assert.All(["US", "EN", "PT", "ES", "KR", "JP", "ARTR"],
            region => Assert.NotNull(ResourceManager.Instance.LoadText("Tables/SongData_260324a_" + region)));
        Assert.NotNull(ResourceManager.Instance.LoadText("Tables/SongData_test_EN"));
        Assert.True(LanguageManager.Init());
        // The Chinese text means "does not match"; no such complaint may have been logged by the
        // loading above.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("不匹配"));
    });

    [Theory]
    [InlineData("HEADER\n\nfine\nok", "b.tsv(4): error: the key 'ok' is already defined in a.tsv(2)")]
    [InlineData("HEADER\n\ttext", "b.tsv(2): error: the key is empty")]
    [InlineData("HEADER\nHEADER\tmore", "b.tsv(2): error: 'Key' has more texts")]
    [InlineData("Key\tEnglish\nfine", "b.tsv(1): error: the header must be")]
    public void ABrokenTextSourceIsReportedWithItsFileAndLine(string second, string expected)
    {
        string[] files = [folder["a.tsv"], folder["b.tsv"]];
        File.WriteAllText(files[0], Header + "\nok\n");
        File.WriteAllText(files[1], second.Replace("HEADER", Header));
        string message = Assert.Throws<SourceException>(() => TextSources.Read(files)).Message;
        // Strips the temporary folder from both paths in the message, so the expectations can use
        // bare file names.
        Assert.StartsWith(expected, message.Replace(folder.Path + Path.DirectorySeparatorChar, ""));
    }

    [Fact]
    public void PackingAgainDropsWhatIsGoneAndLeavesOtherFilesAlone()
    {
        // The second package has no recording, so the first one's must vanish from the folder. The
        // page was not written by a package and must stay.
        ContentPackage package = new("key");
        package.AddRecording("gone", [1]);
        package.WriteTo(folder.Path);
        File.WriteAllText(folder["index.html"], "");
        new ContentPackage("key").WriteTo(folder.Path);
        Assert.Equal(["allver_100.ver.txt", "config_100.ver.txt", "index.html", "resources.ver.txt"],
            Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
    }
}
