using System.Buffers;
using System.Text;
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

    /// <summary>What kept the latest write from the disk, while <see cref="LastWriteFailed"/>.</summary>
    public FileFault WriteFault { get; private set; }

    /// <summary>Whether <see cref="Load"/> found files, and could read none of them.</summary>
    public bool WasUnreadable { get; private set; }

    /// <summary>
    /// Reads the file, or else the backup. A file that cannot be read is set aside for whoever wants to rescue it.
    /// </summary>
    public Dictionary<string, PrefValue> Load()
    {
        bool existed = RegularFile.IsTaken(path) || RegularFile.IsTaken(backup);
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
            catch (Exception error)
            {
                // Whatever goes wrong, the values stay in memory and are offered again.
                if (!LastWriteFailed)
                    Log.Error($"Progress could not be saved, and saving will be tried again: {error.Message}");
                (LastWriteFailed, WriteFault) = (true, error.FaultOf());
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
                    json.WriteString(Writable(key), Writable(text));
                else if (double.IsInteger(number))
                    json.WriteNumber(Writable(key), number);
                else if (double.IsFinite(number))
                    json.WriteNumber(Writable(key), (float)number);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    /// <summary>Text that JSON can hold: a lone half of a surrogate pair becomes the replacement character.</summary>
    private static string Writable(string text) =>
        text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0 ? text : Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Reads a file that holds a JSON object. A number that no stored value can hold is clamped, and a value of another kind
    /// is dropped, each with a log line, and the rest is kept. A file that is no JSON object, or no regular file of a
    /// readable size, is set aside.
    /// </summary>
    private Dictionary<string, PrefValue>? Read(string file)
    {
        if (!RegularFile.IsTaken(file))
            return null;
        try
        {
            ReadOnlyMemory<byte> json = RegularFile.WithoutByteOrderMark(RegularFile.ReadAllBytes(file));
            using JsonDocument document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"It holds {document.RootElement.ValueKind}, not an object.");
            Dictionary<string, PrefValue> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry) is { } value)
                    values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    private static PrefValue? ValueOf(JsonProperty entry)
    {
        JsonElement value = entry.Value;
        if (value.ValueKind == JsonValueKind.String && TryGetText(value) is { } text)
            return new PrefValue(0, text);
        if (value.ValueKind != JsonValueKind.Number)
        {
            Log.Warn($"The stored {entry.Name} was dropped: {value.ValueKind} is no number and no valid text.");
            return null;
        }

        // Beyond a double's range the number is infinite, and its sign is its text's.
        double number = value.TryGetDouble(out double parsed) ? parsed
            : value.GetRawText().StartsWith('-') ? int.MinValue : int.MaxValue;
        double kept = Math.Clamp(number, int.MinValue, int.MaxValue);
        if (kept != number || !value.TryGetDouble(out _))
            Log.Warn($"The stored {entry.Name} was {value.GetRawText()}, out of range, and is kept as {kept}.");
        return new PrefValue(kept, null);
    }

    private static string? TryGetText(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        if (RegularFile.SetAside(file, reason))
            return;
        damagedFileInTheWay = LastWriteFailed = true;
        Log.Error($"Progress will not be saved, so that {file} is kept.");
    }
}
