namespace Vorlex.Scripts;

public static class DictionaryExtentions
{
    /// <summary>Passes a present key's value through <paramref name="update"/>, or adds the key with <paramref name="value"/>.</summary>
    public static void AddOrUpdate<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, TKey key, TValue value, Func<TValue, TValue> update) =>
        dict[key] = dict.TryGetValue(key, out var old) ? update(old) : value;
}
