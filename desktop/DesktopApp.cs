namespace Brannet.Desktop;

/// <summary>A program that runs a catalogue's scenes in a native window.</summary>
/// <param name="Name">The window's title, and the name of the data folder.</param>
public sealed record DesktopApp(string Name, Picture Icon, Catalogue Content, string FirstScene)
{
    /// <returns>The exit code, once the window has closed.</returns>
    public int Run()
    {
        using var runtime = new Runtime(Content, DataFolder.ForUser(Name), TimeProvider.System, Random.Shared.Next());
        try
        {
            runtime.Scene.Load(FirstScene);
            using var window = new PlayWindow(runtime, Name, Icon);
            window.Run();
            return 0;
        }
        catch (NoGraphicsException error)
        {
            runtime.Log.Warning(error.ToString());
            Console.Error.WriteLine($"{Name} cannot start: {error.Message}");
            return 2;
        }
        catch (Exception error)
        {
            runtime.Log.Warning(error.ToString());
            var details = runtime.Log.Path is { } log ? $"The details are in {log}" : error.Message;
            Console.Error.WriteLine($"{Name} has stopped after an error. {details}");
            return 1;
        }
    }
}
