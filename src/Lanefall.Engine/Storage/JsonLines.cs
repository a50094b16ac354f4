using System.Text;
using System.Text.Json;

namespace Lanefall.Engine.Storage;

/// <summary>Where in a JSON text something is, for a message that names its line.</summary>
internal static class JsonLines
{
    /// <summary>The line, counted from 0, of the first key that its object already has; null when there is none.</summary>
    public static long? OfRepeatedKey(string text, JsonDocumentOptions syntax)
    {
        byte[] json = Encoding.UTF8.GetBytes(text);
        Utf8JsonReader reader = new(json, new JsonReaderOptions
        {
            CommentHandling = syntax.CommentHandling,
            AllowTrailingCommas = syntax.AllowTrailingCommas,
        });
        Stack<HashSet<string>> objects = [];
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.StartObject)
                    objects.Push([]);
                else if (reader.TokenType == JsonTokenType.EndObject)
                    objects.Pop();
                else if (reader.TokenType == JsonTokenType.PropertyName && !objects.Peek().Add(reader.GetString()!))
                    return json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
            }
        }
        catch (JsonException)
        {
            // Any other fault names its own line.
        }

        return null;
    }
}
