using Lanefall.Content.Packing;

namespace Lanefall.Tests.Content;

/// <summary>A small shipped package, and a server on loopback whose newer package has one more chart.</summary>
public sealed class ContentRig : IDisposable
{
    public const string CipherKey = "lanefall";
    public const string NewChart = "Notes/new.bytes";

    public static readonly byte[] NewChartBytes = [.. Enumerable.Range(0, 200_000).Select(i => (byte)(i * 31 % 251))];

    private readonly Driver game;

    /// <param name="ship">Adds to the shipped package.</param>
    public ContentRig(Driver game, Action<ContentPackage>? ship = null)
    {
        this.game = game;
        ContentPackage package = new(CipherKey);
        package.AddTable("Tables/A", "first");
        package.AddTable("Tables/B", "second");
        package.AddChart("old", [1, 2, 3]);
        ship?.Invoke(package);
        package.WriteTo(Shipped);
        package.AddChart("new", NewChartBytes);
        package.AddChart("old", [4, 5, 6]);
        package.WriteTo(Served, version: 2);

        Server = new LoopbackHttpServer(Served);
        Settings.Override("contentFolder", Shipped);
        Settings.Override("contentServer", Server.Address);
        Settings.Override("testServer", Server.Address);
    }

    public static string Shipped => Path.Combine(App.DataFolder, "shipped");

    public static string Served => Path.Combine(App.DataFolder, "served");

    public static string Cache => Path.Combine(App.DataFolder, "vercache");

    /// <summary>Where the new chart is once it has been downloaded.</summary>
    public static string CachedChart => Path.Combine(Cache, "resources", ContentPath.HashWholeName(NewChart));

    public LoopbackHttpServer Server { get; }

    /// <summary>The first byte that each download so far has asked for.</summary>
    public IEnumerable<int> Ranges => Server.Requests.Select(request => request.RangeStart).OfType<int>();

    /// <summary>Brings the content up as the splash does.</summary>
    public ContentRig Start(bool checkRemote = true)
    {
        game.Await(ResourceManager.Instance.BeginInit);
        game.Await(ResourceManager.Instance.LoadAllConfig);
        if (checkRemote)
            game.Await(ResourceManager.Instance.InitRemote);
        return this;
    }

    public byte[]? LoadChart(string path = NewChart) =>
        game.Await<byte[]?>(done => ResourceManager.Instance.LoadNote(path, done));

    public void Dispose() => Server.Dispose();
}
