namespace Brannet.Engine;

/// <summary>The log of this run. Every line is on disk by the time the call returns.</summary>
public sealed class DebugLog : IDisposable
{
    public const string FileName = "log.txt";

    private readonly DataFolder files;
    private FileStream? file;

    internal DebugLog(DataFolder files)
    {
        this.files = files;
        files.TryWrite(
            FileName, path => file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
    }

    public event Action<string>? Written;

    /// <summary>Where the lines go, or null when they go nowhere.</summary>
    public string? Path => file?.Name;

    public void Info(string line)
    {
        Written?.Invoke(line);
        if (file is { } open && !files.TryWrite(FileName, _ => open.Write(System.Text.Encoding.UTF8.GetBytes(line + '\n'))))
        {
            Dispose();
        }
    }

    public void Warning(string line) => Info($"Warning: {line}");

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
