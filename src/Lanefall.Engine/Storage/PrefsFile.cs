using System.Buffers;
using System.Text.Json;

namespace Lanefall.Engine.Storage;

/// <summary>A stored value: a text when it has one, else a number.</summary>
public readonly record struct PrefValue(double Number, string? Text);

/// <summary>The preference store on disk: one flat JSON object, and the one before it as a backup.</summary>
public sealed class PrefsFile(string folder)
{
    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string backup = Path.Combine(folder, "prefs.backup.json");
    private readonly Lock writing = new();
    private KeyValuePair<string, PrefValue>[]? pending;
    private bool damagedFileInTheWay;

    public bool LastWriteFailed { get; private set; }

    /// <summary>Whether <see cref="Load"/> found files, and could read none of them.</summary>
    public bool WasUnreadable { get; private set; }

    /// <summary>Reads the file, or else the backup. A file that cannot be read is set aside for whoever wants to rescue it.</summary>
    public Dictionary<string, PrefValue> Load()
    {
        bool existed = File.Exists(path) || File.Exists(backup);
        Dictionary<string, PrefValue>? values = Read(path) ?? Read(backup);
        WasUnreadable = existed && values is null;
        return values ?? [];
    }

    /// <summary>Names what <see cref="WritePending"/> writes next, in place of anything still unwritten.</summary>
    public void Offer(KeyValuePair<string, PrefValue>[] values) => Volatile.Write(ref pending, values);

    /// <summary>May be called from any thread.</summary>
    public void WritePending()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref pending, null) is not { } values || damagedFileInTheWay)
                return;
            try
            {
                AtomicFile.Write(path, ToJson(values), backup);
                LastWriteFailed = false;
            }
            catch (Exception error) when (error.IsFileError())
            {
                if (!LastWriteFailed)
                    Log.Error($"Progress could not be saved, and saving will be tried again: {error.Message}");
                LastWriteFailed = true;
            }
        }
    }

    private static ReadOnlySpan<byte> ToJson(KeyValuePair<string, PrefValue>[] values)
    {
        ArrayBufferWriter<byte> buffer = new();
        using (Utf8JsonWriter json = new(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, (double number, string? text)) in values)
            {
                if (text is not null)
                    json.WriteString(key, text);
                else if (double.IsInteger(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteNumber(key, (float)number);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    private Dictionary<string, PrefValue>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, PrefValue> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? new PrefValue(0, entry.Value.GetString())
                    : new PrefValue(entry.Value.GetDouble(), null);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException || error.IsFileError())
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Error($"{file} cannot be read and was set aside as {aside}: {reason}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            damagedFileInTheWay = LastWriteFailed = true;
            Log.Error($"{file} can neither be read nor set aside, so progress will not be saved: {reason}");
        }
    }
}
