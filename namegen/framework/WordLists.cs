namespace Vorlex.Scripts;

/// <summary>The built-in word lists: embedded UTF-8 files, one entry a line, named after their key.</summary>
internal static class WordLists
{
    /// <summary>The examples of one part: the file <c>folder/Key.txt</c> for each of the keys, in their order.</summary>
    public static OrderedDictionary<string, string[]> Load(string folder, params ReadOnlySpan<string> keys)
    {
        var lists = new OrderedDictionary<string, string[]>(keys.Length);
        foreach (var key in keys)
        {
            lists.Add(key, Read($"{folder}/{key}.txt"));
        }

        return lists;
    }

    /// <summary>Entries are never trimmed: a blank at the end of one is part of it.</summary>
    public static string[] Read(string path)
    {
        using var stream = typeof(WordLists).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no word list \"{path}\".");
        using var reader = new StreamReader(stream);
        var entries = new List<string>();
        while (reader.ReadLine() is { } entry)
        {
            entries.Add(entry);
        }

        return entries.ToArray();
    }
}
