using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brannet.Engine;

/// <summary>Numbers and strings by key, kept between runs. A missing key, or one of another type, reads as 0 or empty.</summary>
public sealed class SettingsStore
{
    private readonly SettingsFile file;
    private readonly OrderedDictionary<string, JsonElement> values;
    private bool changed;

    internal SettingsStore(DataFolder files, DebugLog log)
    {
        file = new SettingsFile(files, log);
        values = file.Read(out changed);
    }

    public int GetInt(string key) => Holds(key, JsonValueKind.Number, out var value) && value.TryGetInt32(out var number) ? number : 0;

    public float GetFloat(string key) =>
        Holds(key, JsonValueKind.Number, out var value) && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : 0;

    public string GetString(string key) => Holds(key, JsonValueKind.String, out var value) ? value.GetString()! : "";

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public void SetFloat(string key, float value) => Set(key, JsonValue.Create(value));

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    /// <summary>Called at the end of a frame, so that what one frame changed is stored together or not at all.</summary>
    internal void Save()
    {
        if (changed)
        {
            changed = false;
            file.Write(values);
        }
    }

    private bool Holds(string key, JsonValueKind kind, out JsonElement value) =>
        values.TryGetValue(key, out value) && value.ValueKind == kind;

    private void Set(string key, JsonValue value)
    {
        values[key] = JsonElement.Parse(value.ToJsonString());
        changed = true;
    }
}
