using System.Text.Json;

namespace Brannet.Engine;

/// <summary>The settings on disk: one flat JSON object, and a spare copy for the day it is damaged.</summary>
internal sealed class SettingsFile(DataFolder files, DebugLog log)
{
    private const string Main = "settings.json";
    private const string Spare = "settings.spare.json";

    private bool blocked;

    /// <param name="recovered">The main file was damaged and has been put aside, so it needs writing.</param>
    public OrderedDictionary<string, JsonElement> Read(out bool recovered)
    {
        recovered = false;
        if (!files.Holds(Main))
        {
            return [];
        }

        if (Parse(Main) is { } values)
        {
            return values;
        }

        // What cannot be put aside is never written over: its owner may still get something out of it.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"settings.damaged-{n}.json").First(name => !files.Holds(name));
        recovered = files.TryWrite(aside, path => File.Move(files.PathOf(Main)!, path));
        blocked = !recovered;
        log.Warning($"{Main} is damaged and is kept as {(recovered ? aside : "it is")}.");
        return Parse(Spare) ?? [];
    }

    public void Write(OrderedDictionary<string, JsonElement> values)
    {
        if (!blocked && files.TryWrite(Main, path => Replace(path, values)))
        {
            files.TryWrite(Spare, path => Replace(path, values));
        }
    }

    /// <summary>Writes aside, flushes and renames, so that a kill at any moment leaves the old file or the new one.</summary>
    private static void Replace(string path, OrderedDictionary<string, JsonElement> values)
    {
        var draft = $"{path}.new";
        using (var stream = File.Create(draft))
        {
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(value.GetRawText());
            }

            json.WriteEndObject();
            json.Flush();
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private OrderedDictionary<string, JsonElement>? Parse(string file)
    {
        try
        {
            var values = new OrderedDictionary<string, JsonElement>();
            foreach (var entry in JsonElement.Parse(File.ReadAllText(files.PathOf(file)!)).EnumerateObject())
            {
                values[entry.Name] = entry.Value;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
