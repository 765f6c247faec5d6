/*
 * Feeds pointer, key, stick, text and focus events to a rig and checks whether the widgets or the
 * game receive them. The constructor builds a page with four buttons and a text field, next to a
 * probe that stands for the game. The probe copies touches and axes at each physics step and
 * pressed keys at each late frame into lists that the tests compare.
 */
using static Brannet.Engine.InputEvent;
using static Brannet.Engine.Widgets;

namespace Brannet.Engine.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// Lies clear of the centred page, so that a press here counts as a touch and not as a click.
    /// </summary>
    private static readonly Vector2 Corner = new(20, 20);

    private readonly List<string> fired = [];
    private readonly List<Touch> touches = [];
    private readonly List<Vector2> axes = [];
    private readonly List<Key> seen = [];
    private readonly Rig rig;

    public InputTests()
    {
        var probe = new Probe();
        // Two columns put A and B above C and D, which the key and stick test relies on.
        var buttons = Grid(2, 10, "ABCD".Select(letter => Button($"{letter}", () => fired.Add($"{letter}"))));
        var page = Column(10, buttons, FormControls.TextField("Field", "", maxLength: 4, width: 600));
        rig = Rig.With(new("Game", probe), Canvas("Canvas", 0, page.Pinned(Spots.Middle())));
        probe.Stepped = () => touches.AddRange(rig.Runtime.Input.Touches);
        probe.Stepped += () => axes.Add(rig.Runtime.Input.Axes);
        probe.LateFramed = () => seen.AddRange(Enum.GetValues<Key>().Where(rig.Runtime.Input.WasPressed));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// With 60 steps a second, a frame at 240 often has no step and a frame at 10 has several. A
    /// press and release within one frame must still show up in exactly one step.
    /// </summary>
    [Theory]
    [InlineData(240)]
    [InlineData(60)]
    [InlineData(10)]
    public void InstantPressesReachExactlyOneStep(int rate)
    {
        rig.FrameSeconds = 1.0 / rate;
        rig.Do(new PointerDown(Corner), new PointerUp(Corner * 2), new PointerDown(Corner), new PointerUp(Corner));
        rig.Press(Key.D);
        rig.Run(0.5);

        Assert.Equal(
            [
                new(Corner, TouchPhase.Began), new(Corner * 2, TouchPhase.Ended),
                new(Corner, TouchPhase.Began), new(Corner, TouchPhase.Ended),
            ],
            touches);
        Assert.Single(axes, Vector2.UnitX);
    }

    [Fact]
    public void ClickOnAButtonIsNoTouchAndMustEndOnIt()
    {
        var a = rig.Scene.Get("A").Get<Control>().Centre;
        rig.Click("B");
        // Released away from the button, so it does not fire; nor does the release become a touch,
        // since the press began on a widget.
        rig.Do(new PointerDown(a), new PointerUp(Corner));
        // Here the button disappears while held, and the release over its old place must not fire
        // it.
        rig.Do(new PointerDown(a, Id: 7));
        rig.Scene.Get("A").Active = false;
        rig.Do(new PointerUp(a, Id: 7));

        Assert.Equal(["B"], fired);
        Assert.Empty(touches);
    }

    [Fact]
    public void KeysAndPadSelectAndActivateAndTheGameNeverSeesThatPress()
    {
        // Down selects A and Return fires it, PadRight moves to B, Space goes to the game and
        // PadButton fires B. Only the presses that activate a button are hidden from the game.
        rig.Press(Key.Down, Key.Return, Key.PadRight, Key.Space, Key.PadButton);
        // The stick moves the selection from B to D once; pushing it further without letting go
        // does not move it again.
        rig.Do(new Stick(new(0.1f, -0.9f)), new Stick(new(0, -1)), new Stick(default));
        // The second KeyDown without a KeyUp is a repeat and must not fire D twice.
        rig.Do(new KeyDown(Key.Return), new KeyDown(Key.Return), new KeyUp(Key.Return));
        Assert.Equal(["A", "B", "D"], fired);
        Assert.Equal([Key.Down, Key.PadRight, Key.Space], seen);

        // Hiding the selected button moves the selection to A, and the Return that follows fires
        // nothing.
        rig.Scene.Get("D").Active = false;
        rig.Press(Key.Return);
        Assert.Equal((3, "A"), (fired.Count, rig.Selected));
    }

    [Fact]
    public void FieldTakesAnyLetterUpToItsLength()
    {
        rig.Click("Field");
        rig.Press(Key.W);
        // The tab is dropped and the field is full after w, ả and two emoji, each counting as one.
        // Backspace then removes one whole emoji.
        rig.Do(new Typed("wả\t😀😀xyz"));
        rig.Press(Key.Backspace, Key.Return);

        Assert.Equal(("wả😀", "Field"), (rig.The<TextField>().Text, rig.Selected));
        Assert.Equal([Key.Return], seen);
    }

    [Fact]
    public void PointerHeldAcrossALoadBeginsAgainInTheNewScene()
    {
        // The new scene must report the last position, Corner * 2, and a fresh Began, as it never
        // saw the press.
        rig.Do(new PointerDown(Corner), new PointerMove(Corner * 2));
        rig.Load("Empty");

        Assert.Equal([new(Corner * 2, TouchPhase.Began)], rig.Runtime.Input.Touches);
    }

    [Fact]
    public void LosingTheFocusReleasesEverything()
    {
        // Left and the stick combine to (-1, 1) for one step; after the focus is lost the axes
        // stay at zero, though no release was sent.
        rig.Do(new KeyDown(Key.Left), new PointerDown(Corner), new Stick(Vector2.UnitY));
        rig.Do(new FocusLost());
        rig.Frame();

        Assert.Equal([TouchPhase.Began, TouchPhase.Cancelled], touches.Select(touch => touch.Phase));
        Assert.Equal([new(-1, 1), Vector2.Zero, Vector2.Zero], axes);
    }
}
