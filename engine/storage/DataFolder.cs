namespace Brannet.Engine;

/// <summary>The folder that holds a program's settings, log and screenshots.</summary>
/// <param name="path">Null for a run that keeps nothing.</param>
/// <param name="complaints">Told once if the folder cannot be written.</param>
public sealed class DataFolder(string? path, TextWriter complaints)
{
    private bool complained;

    public static DataFolder None => new(null, TextWriter.Null);

    /// <summary>The folder of that name under the user's local application data.</summary>
    public static DataFolder ForUser(string name)
    {
        var all = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new(Path.Combine(all, name), Console.Error);
    }

    public string? PathOf(string file) => path is null ? null : Path.Combine(path, file);

    public bool Holds(string file) => Path.Exists(PathOf(file));

    /// <summary>Hands the file's path to <paramref name="write"/>. A disk that refuses never stops the game.</summary>
    public bool TryWrite(string file, Action<string> write)
    {
        if (path is null)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(path);
            write(Path.Combine(path, file));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!complained)
            {
                complaints.WriteLine($"Cannot write to {path}, so progress may not be kept: {error.Message}");
            }

            complained = true;
            return false;
        }
    }
}
