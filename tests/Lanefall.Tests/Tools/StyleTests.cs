using Lanefall.Content;

namespace Lanefall.Tests.Tools;

/// <summary>
/// Builds a small project inside the checkout, where the repository's .editorconfig and build properties apply to it as to
/// every project of ours, and sees the build refuse what breaks the style.
/// </summary>
public sealed class StyleTests : IDisposable
{
    private readonly string folder = Directory.CreateDirectory(
        Path.Combine(Repository.Root, "artifacts", "style-check", Guid.NewGuid().ToString("N"))).FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheBuildFailsOnALongLineAndOnAStyleRule()
    {
        string signature = "    public static int Sum(int first, int second) =>";
        string line130 = $"{signature} first + second + {new string('0', 130 - signature.Length - 19)};";
        Assert.Equal(130, line130.Length);

        Outcome clean = Build($$"""
            namespace Fixture;

            public static class Numbers
            {
            {{line130}}
            }
            """);
        Assert.True(clean.Succeeded, clean.Output);

        Outcome faulty = Build($$"""
            namespace Fixture
            {
                public static class Numbers
                {
                {{line130}} // one more
                }
            }
            """);
        Assert.False(faulty.Succeeded);
        Assert.Contains("error LF0001: This line has 146 characters; the limit is 130", faulty.Output);
        Assert.Contains("error IDE0161", faulty.Output);
    }

    private Outcome Build(string source)
    {
        File.WriteAllText(Path.Combine(folder, "Numbers.cs"), source + "\n");
        // Nothing below the build output is compiled unless it is named, and the engine's global usings are for projects
        // that reference the engine.
        File.WriteAllText(Path.Combine(folder, "StyleFixture.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <EnableDefaultCompileItems>false</EnableDefaultCompileItems>
              </PropertyGroup>
              <ItemGroup>
                <Compile Remove="$(RepositoryRoot)EngineUsings.cs" />
                <Compile Include="Numbers.cs" />
              </ItemGroup>
            </Project>
            """);
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return ChildProcess.Run(
            ChildProcess.Describe(dotnet, ["build", Path.Combine(folder, "StyleFixture.csproj"), "-c", "Debug", "-nologo"]),
            TimeSpan.FromMinutes(3));
    }
}
