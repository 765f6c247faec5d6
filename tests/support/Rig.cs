using Microsoft.Extensions.Time.Testing;

namespace Brannet.Testing;

/// <summary>A runtime without a window, on a clock of its own, worked through the same input events as a real one.</summary>
internal class Rig : IDisposable
{
    public Rig(Catalogue content, int seed = 1, DataFolder? files = null)
    {
        Runtime = new Runtime(content, files ?? DataFolder.None, WallClock, seed);
        Runtime.Log.Written += line => Log.Add(line);
    }

    public FakeTimeProvider WallClock { get; } = new();

    public Runtime Runtime { get; }

    public List<string> Log { get; } = [];

    public double FrameSeconds { get; set; } = Clock.Step;

    public Scene Scene => Runtime.Scene;

    public SettingsStore Settings => Runtime.Settings;

    /// <summary>The names of the controls that can be used now.</summary>
    public IEnumerable<string> Controls => Runtime.Selection.Usable.Select(control => control.Object.Name);

    public string? Selected => Runtime.Selection.Selected?.Name;

    /// <summary>A rig that has loaded a scene of just these objects.</summary>
    public static Rig With(params SceneObject[] objects)
    {
        var content = new Catalogue();
        content.AddScene("Test", () => objects);
        content.AddScene("Empty", () => []);
        var rig = new Rig(content);
        rig.Load("Test");
        return rig;
    }

    public T The<T>()
        where T : Component => Scene.All<T>().Single();

    public void Load(string scene)
    {
        Scene.Load(scene);
        Frame();
    }

    public void Frame()
    {
        WallClock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(FrameSeconds * TimeSpan.TicksPerSecond)));
        Runtime.Frame();
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <returns>The seconds that it took.</returns>
    public double RunUntil(Func<bool> done, double mostSeconds = 20)
    {
        var start = Runtime.Time.Real;
        while (!done())
        {
            if (Runtime.Time.Real - start > mostSeconds)
            {
                throw new TimeoutException($"Still waiting in \"{Scene.Name}\" after {mostSeconds} s. Last logged: {Log.LastOrDefault()}");
            }

            Frame();
        }

        return Runtime.Time.Real - start;
    }

    public void RunUntilScene(string name) => RunUntil(() => Scene.Name == name);

    /// <summary>Delivers some events within one frame.</summary>
    public void Do(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happening in events)
        {
            Runtime.Input.Post(happening);
        }

        Frame();
    }

    public void Press(params Key[] keys) => Array.ForEach(keys, key => Do(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key)));

    /// <summary>Moves the pointer to each of the controls in turn and clicks it.</summary>
    public void Click(params string[] names)
    {
        foreach (var name in names)
        {
            var control = Runtime.Selection.Usable.FirstOrDefault(control => control.Object.Name == name);
            Click(control?.Centre ?? throw new InvalidOperationException($"\"{name}\" is not among {string.Join(", ", Controls)}."));
        }
    }

    public void Click(Vector2 pixel) =>
        Do(new InputEvent.PointerMove(pixel), new InputEvent.PointerDown(pixel), new InputEvent.PointerUp(pixel));

    public void Dispose() => Runtime.Dispose();
}
