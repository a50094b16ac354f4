using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lanefall.Engine.Storage;

/// <summary>The values of <c>settings.json</c>, overlaid key by key with those of the player's own file.</summary>
public static class Settings
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Binding = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private static JsonObject values = [];

    /// <summary>The keys that the overlay file has set.</summary>
    public static IReadOnlySet<string> Overlaid { get; private set; } = new HashSet<string>();

    /// <summary>Reads the settings into the properties of the same names. What is not set keeps its default.</summary>
    /// <exception cref="StartupException">A value has the wrong type.</exception>
    public static T Bind<T>()
    {
        try
        {
            return values.Deserialize<T>(Binding)!;
        }
        catch (JsonException error)
        {
            throw new StartupException($"The setting {error.Path?.TrimStart('$', '.')} has a value of the wrong kind.");
        }
    }

    /// <summary>Replaces one value. It only counts for what is bound afterwards.</summary>
    public static void Override(string key, object value) => values[key] = JsonSerializer.SerializeToNode(value, Binding);

    /// <exception cref="StartupException">A file cannot be read.</exception>
    public static void Load(string shippedFile, string? overlayFile)
    {
        values = RegularFile.IsTaken(shippedFile) ? Read(shippedFile) : [];
        JsonObject overlay = overlayFile is null ? [] : Read(overlayFile);
        Overlaid = overlay.Select(setting => setting.Key).ToHashSet();
        foreach ((string key, JsonNode? value) in overlay)
            values[key] = value?.DeepClone();
    }

    private static JsonObject Read(string file)
    {
        string text = "";
        try
        {
            text = RegularFile.ReadAllText(file);
            return JsonNode.Parse(text, documentOptions: Syntax) as JsonObject
                ?? throw new StartupException($"The settings file {file} must hold one JSON object.");
        }
        catch (JsonException error)
        {
            // A key that comes twice is found only once the whole file has been read, and the error names no line.
            long line = error.LineNumber ?? JsonLines.OfRepeatedKey(text, Syntax) ?? 0;
            throw new StartupException($"The settings file {file} is not valid JSON (line {line + 1}).");
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            throw new StartupException($"The settings file {file} cannot be read: {error.Message}");
        }
    }
}
