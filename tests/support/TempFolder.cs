/*
 * Gives its user a freshly created directory of its own, which disposal deletes with everything in
 * it.
 */
namespace Brannet.Testing;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brannet-").FullName;

    public DataFolder Files => new(Path, TextWriter.Null);

    public string this[string file] => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
