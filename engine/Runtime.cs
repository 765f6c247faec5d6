namespace Brannet.Engine;

/// <summary>Owns everything that a game needs from outside, and runs its scenes frame by frame. It needs no window.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly ComponentRoster<Component> stepping, framing, lateFraming, posing;
    private readonly Crowd crowd;
    private readonly Clearing clearing;
    private bool justLoaded;

    /// <param name="seed">With the same input and frame times, the same seed gives the same game.</param>
    public Runtime(Catalogue catalogue, DataFolder files, TimeProvider wallClock, int seed)
    {
        current = this;
        Catalogue = catalogue;
        Files = files;
        Log = new DebugLog(files);
        Settings = new SettingsStore(files, Log);
        Time = new Clock(wallClock);
        Random = new RandomSource(seed);
        Decoration = new RandomSource(~seed);
        Scheduler = new Scheduler(Time);
        Scene = new Scene(this);
        Selection = new Selection(this);
        Input = new Input(Selection);
        Physics = new Physics(Scene);
        Sound = new Mixer();
        Screen = new Screen(files, Log);
        Browser = new Browser(Log);
        crowd = new Crowd(Scene);
        clearing = new Clearing(Scene, Screen, Time);
        stepping = Scene.Track(Methods.Overriding(nameof(Component.OnPhysicsStep)));
        framing = Scene.Track(Methods.Overriding(nameof(Component.OnFrame)));
        lateFraming = Scene.Track(Methods.Overriding(nameof(Component.OnLateFrame)));
        posing = Scene.Track(Methods.Overriding(nameof(Component.OnPose)));
    }

    /// <summary>The runtime that this thread made or ran last, for class-wide operations that have no component to ask.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public Catalogue Catalogue { get; }

    public DataFolder Files { get; }

    public DebugLog Log { get; }

    public SettingsStore Settings { get; }

    public Clock Time { get; }

    public RandomSource Random { get; set; }

    /// <summary>Luck for looks alone. Drawing from it never changes a seeded game.</summary>
    public RandomSource Decoration { get; }

    public Scene Scene { get; }

    public Selection Selection { get; }

    public Input Input { get; }

    public Physics Physics { get; }

    public Mixer Sound { get; }

    public Screen Screen { get; }

    public Browser Browser { get; }

    /// <summary>Whether frames go on while the window lacks the focus.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>While set, only this object and those below it run, sound and take input; for the rest, game time stands still.</summary>
    public SceneObject? Interlude { get; set; }

    internal Scheduler Scheduler { get; }

    public void Frame()
    {
        current = this;
        var loaded = Scene.LoadRequested();
        if (loaded)
        {
            Log.Info($"Scene loaded: {Scene.Name}");
        }

        // Read once, so that the key that ends an interlude never reaches the scene under it.
        var interlude = Interlude;
        BeginFrame(interlude, loaded);
        Input.BeginFrame(dropPresses: loaded);
        Sound.Advance(Time.Real, Interlude);

        while (Time.NextStep())
        {
            Input.BeginStep();
            Call(stepping, interlude, static component => component.OnPhysicsStep());
            Physics.MoveBodies();
            crowd.Move();
            Physics.ReportContacts();
        }

        Call(framing, interlude, static component => component.OnFrame());
        if (interlude is null)
        {
            Scheduler.RunDue();
            foreach (var animator in Scene.All<Animator>())
            {
                animator.Advance(Time.Delta);
            }
        }

        Call(lateFraming, interlude, static component => component.OnLateFrame());
        Settings.Save();
    }

    /// <summary>Readies the scene for drawing, and finds room for what floats over it. Whoever draws a frame calls this first.</summary>
    public void Pose()
    {
        Call(posing, null, static component => component.OnPose());
        clearing.Arrange();
    }

    public void Dispose()
    {
        foreach (var root in Scene.Roots.ToArray())
        {
            root.Destroy();
        }

        Log.Dispose();
    }

    private void BeginFrame(SceneObject? interlude, bool loaded)
    {
        if (interlude is not null || loaded || justLoaded)
        {
            // Building a scene and drawing it for the first time cost it no game time.
            Time.BeginFrame(most: interlude is null ? Clock.Step : 0);
        }
        else
        {
            Time.BeginFrame();
        }

        justLoaded = loaded;
        Screen.Overlays.Clear();
        foreach (var canvas in Scene.All<Canvas>())
        {
            canvas.FitScreen();
        }
    }

    private void Call(ComponentRoster<Component> roster, SceneObject? within, Action<Component> callback)
    {
        Scene.StartNewcomers();
        foreach (var component in roster.Members)
        {
            if (component.Object.IsLive && component.IsStarted && (within is null || component.Object.IsWithin(within)))
            {
                callback(component);
            }
        }
    }
}
