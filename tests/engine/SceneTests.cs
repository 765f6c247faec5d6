/*
 * Checks the life of scene objects, lookups, scene loads, timers, drawn motion, error messages and
 * camera geometry. Objects made by Traced write lines such as "a step" to a shared list, so a test
 * can compare the order of callbacks as plain text. Rig.With already runs the first frame, so a
 * test that cares only about later frames clears the list first.
 */
namespace Brannet.Engine.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void EverythingIsCreatedThenStartedInOrderBeforeTheFirstStep()
    {
        var (a, b, hidden) = (Traced("a"), Traced("b"), Traced("hidden"));
        hidden.Active = false;
        // The inactive child gets no callback at all, not even its creation, until it is switched
        // on.
        using var rig = Rig.With(a.Holding(hidden), b);
        Assert.Equal(["a create", "b create", "a start", "b start", "a step", "b step", "a frame", "b frame", "a late", "b late"], calls);

        calls.Clear();
        hidden.Active = true;
        b.Destroy();
        rig.Frame();
        // The late object is created and started before that frame's first step, and the destroyed
        // b no longer takes part. Only the first four lines are compared, as the frame callbacks
        // follow.
        Assert.Equal(["hidden create", "hidden start", "a step", "hidden step"], calls.Take(4));
    }

    [Fact]
    public void CallbacksMayCreateAndDestroy()
    {
        var (maker, victim, stillborn) = (new Probe(), Traced("victim"), Traced("stillborn"));
        using var rig = Rig.With(new("maker", maker), victim);
        Vector3? placedAt = null;
        maker.Stepped = () =>
        {
            var copy = new Probe();
            // Reading the position inside the callback shows that Spawn places an object before
            // announcing its creation.
            copy.Created = () => placedAt = copy.Object.Position;
            rig.Scene.Spawn(() => new("copy", copy), new(1, 2, 3));
            // Destroyed straight after being spawned, it has been created but must not be started.
            rig.Scene.Spawn(() => stillborn, default).Destroy();
            // The victim comes after the maker, so it must lose its own step in this very frame.
            victim.Destroy();
        };

        calls.Clear();
        rig.Frame();

        Assert.Equal(["stillborn create"], calls);
        Assert.Equal(new Vector3(1, 2, 3), placedAt);
        Assert.True(victim.IsDestroyed);
    }

    [Fact]
    public void LookupsSeeLiveObjectsOldestFirst()
    {
        SceneObject old = new("twin") { Tag = "A" }, young = new("twin") { Tag = "A" };
        var parent = new SceneObject("parent").Holding(old);
        using var rig = Rig.With(parent, young);

        // A child of an inactive parent is hidden from lookups, so the younger twin is found;
        // switching the parent on again restores the old one to first place.
        parent.Active = false;
        Assert.Same(young, rig.Scene.Find("twin"));
        parent.Active = true;
        Assert.Equal([old, young], rig.Scene.Tagged("A").ToArray());

        // Changing a tag must move the object from one tag's group to the other.
        old.Tag = "B";
        Assert.Equal([young, old], [rig.Scene.Tagged("A").Single(), rig.Scene.Tagged("B").Single()]);
        old.Destroy();
        Assert.Empty(parent.Children);
        Assert.Empty(rig.Scene.Tagged("B"));
    }

    [Fact]
    public void LoadHappensOnceDropsItsFramesPressesAndSparesKeptObjects()
    {
        var (kept, lost, sawPress) = (Traced("kept"), Traced("lost"), false);
        using var rig = Rig.With(kept, lost);
        kept.KeepAcrossLoads();
        kept.Get<Probe>().Framed = () => sawPress |= rig.Runtime.Input.WasPressed(Key.Space);
        kept.Get<Probe>().After(0.5f);
        lost.Get<Probe>().After(0.5f);

        // A load is only requested here: the name stays "Test" until the next frame, and the
        // second request must not cause a second load.
        rig.Scene.Load("Empty");
        rig.Scene.Load("Empty");
        Assert.Equal("Test", rig.Scene.Name);
        // This press arrives in the frame that carries out the load, and even the kept object must
        // not see it.
        rig.Press(Key.Space);
        rig.Run(1);

        Assert.Single(rig.Log, "Scene loaded: Empty");
        // Both timers were set for half a second, but the one on the lost object went with its
        // scene.
        Assert.Equal(["kept call"], calls.Where(call => call.EndsWith("call")));
        Assert.False(sawPress);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(17)]
    public void ChainedWaitsKeepTimeAtAnyFrameRate(int rate)
    {
        var (probe, ticks, notches) = (new Probe(), 0, 0);
        using var rig = Rig.With(new SceneObject("clock", probe));
        rig.FrameSeconds = 1.0 / rate;
        rig.Frame();
        probe.Called = () => ticks++;
        // The timer sets itself again from inside its own call, so lateness would add up if the
        // next wait counted from the frame instead of the due time.
        probe.Called += () => probe.After(1);
        probe.After(1);
        probe.Run(Notches());
        // The routine runs up to its first wait as soon as it is started.
        Assert.Equal(1, notches);

        // 200 waits of 0.02 make 4 seconds. If each were rounded up to whole frames, at 60 a
        // second a wait would take two frames and the total would be 6.67.
        Assert.InRange(rig.RunUntil(() => notches == 201), 3.99, 4.07);
        // Four seconds have already gone by while the notches were counted, so they are added to
        // reach twenty.
        Assert.InRange(4 + rig.RunUntil(() => ticks == 20), 19.9, 20.07);

        IEnumerable<Wait> Notches()
        {
            while (++notches <= 200)
            {
                yield return new Wait(0.02f);
            }
        }
    }

    [Fact]
    public void RepeatsUntilCancelledAndALongFrameCatchesUpAQuarterSecond()
    {
        var probe = Traced("p").Get<Probe>();
        using var rig = Rig.With(probe.Object);
        probe.Every(0.5f);
        // In 1.6 seconds the call comes at 0.5, 1 and 1.5; after Cancel another second adds none.
        rig.Run(1.6);
        probe.Cancel();
        rig.Run(1);
        Assert.Equal(3, calls.Count("p call".Equals));

        calls.Clear();
        rig.FrameSeconds = 5;
        rig.Frame();
        // Of the five seconds only a quarter is made up, which is 0.25 * 60 = 15 steps.
        Assert.Equal(15, calls.Count("p step".Equals));
    }

    [Fact]
    public void MotionIsDrawnBetweenSteps()
    {
        var probe = new Probe();
        // One unit a step is 60 a second, so at 144 frames a second the drawn position should
        // advance 60 / 144, about 0.417, in each frame. Without blending it would advance by 0 or
        // 1.
        probe.Stepped = () => probe.Object.Position += Vector3.UnitX;
        using var rig = Rig.With(new SceneObject("mover", probe));
        rig.FrameSeconds = 1 / 144.0;
        rig.Run(0.1);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = probe.Object.DrawMatrix.Translation.X;
            rig.Frame();
            Assert.Equal(60 / 144f, probe.Object.DrawMatrix.Translation.X - before, 0.001);
        }
    }

    [Fact]
    public void WhatIsMissingIsNamed()
    {
        var probe = new Probe();
        using var rig = Rig.With(new SceneObject("thing", probe));

        // Only the message is checked, not the exception's type: it must contain the name that
        // could not be found.
        Assert.Contains("Nope", Assert.ThrowsAny<Exception>(() => probe.After(1, "Nope")).Message);
        Assert.Contains("Nope", Assert.ThrowsAny<Exception>(() => probe.Object.Send("Nope")).Message);
        Assert.Contains("Nope", Assert.ThrowsAny<Exception>(() => rig.Runtime.Catalogue.Get<Template>("Nope")).Message);
        Assert.Contains("Nope", Assert.ThrowsAny<Exception>(() => rig.Load("Nope")).Message);
    }

    [Fact]
    public void CameraRaysAndProjectionAgree()
    {
        var camera = new Camera { FieldOfView = 40 };
        using var rig = Rig.With(new SceneObject("Camera", camera).At(3, 20, -15).Turn(55, 10, 0));
        // Goes from a pixel out to a point 30 along its ray; WorldToScreen and the matrix must
        // both lead back to that pixel.
        var point = camera.RayThrough(new(1000, 100)).At(30);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        // If ray and projection were mirrored alike they would still agree, so the side is checked
        // separately.
        Assert.True(point.X > 3);
        Assert.Equal(0, Vector2.Distance(new(1000, 100), camera.WorldToScreen(point).AsVector2()), 0.05);
        // Dividing by W gives -1 to 1; adding one and halving gives 0 to 1, which the screen size
        // turns into pixels.
        Assert.Equal(0, Vector2.Distance(new(1000, 100), ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * rig.Runtime.Screen.Size), 0.05);
    }

    private SceneObject Traced(string name) => new(name, new Probe
    {
        Created = () => calls.Add($"{name} create"),
        Started = () => calls.Add($"{name} start"),
        Stepped = () => calls.Add($"{name} step"),
        Framed = () => calls.Add($"{name} frame"),
        LateFramed = () => calls.Add($"{name} late"),
        Called = () => calls.Add($"{name} call"),
    });
}
