/*
 * Builds a labelled on/off switch and a text entry box as scene objects that wear the button's
 * plates and halo. Each factory makes the control, hands its pictures or labels to Dressed as
 * content, and attaches a private look component. That component reads the control's state at each
 * pose and writes it to the picture, so a change of value needs no call to the view.
 */
using static Brannet.Engine.Widgets;

namespace Brannet.Engine;

/// <summary>The controls that hold a value, dressed like the buttons.</summary>
public static class FormControls
{
    private static readonly Picture EmptyBox =
        new Drawing(100, 100, Figure.Box(96, 96, 26).Filled(Palette.Ink), Figure.Box(80, 80, 18).Filled(Colour.White));

    private static readonly Picture Tick =
        new Drawing(100, 100, Figure.Stroke(17, new(-24, 0), new(-7, -18), new(25, 21)).Filled(Colour.Hex(0x2FA84F)));

    public static SceneObject Toggle(string caption, Action onChange, float width)
    {
        var (toggle, box, tick) = (new Toggle(onChange) { Size = new(width, ButtonHeight) }, Icon(EmptyBox, 46), Icon(Tick, 46));
        box.Object.Holding(tick);
        // At a width of 340 the box is centred at −124 and ends at −101; the caption, 236 wide and
        // centred at 26, starts at −92.
        return Dressed(caption, toggle, Palette.Sky, Captioned(box, Text(caption, 34, width - 104), width))
            .With(new ToggleLook(toggle, tick));
    }

    public static SceneObject TextField(string name, string placeholder, int maxLength, float width)
    {
        var field = new TextField { Size = new(width, 88), MaxLength = maxLength };
        // Both labels are centred, so the narrower hint starts 10 units to the right of the typed
        // text.
        var (text, hint) = (Text("", 44, width - 60, Alignment.Left), Text(placeholder, 44, width - 80, Alignment.Left));
        return Dressed(name, field, Colour.White, hint, text).With(new FieldLook(field, text, hint));
    }

    /// <summary>
    /// Selecting goes through Runtime, which this static method lacks, so a component does it on
    /// start.
    /// </summary>
    public static SceneObject SelectedAtStart(this SceneObject control) => control.With(new FirstSelection());

    private sealed class FirstSelection : Component
    {
        protected internal override void OnStart() => Runtime.Selection.Select(Object);
    }

    private sealed class ToggleLook(Toggle toggle, Image tick) : Component
    {
        protected internal override void OnPose() => tick.Colour = toggle.IsOn ? Colour.White : Colour.Clear;
    }

    private sealed class FieldLook(TextField field, Label text, Label hint) : Component
    {
        /// <summary>
        /// The caret blinks on the wall clock: shown for the first 0.6 of each second, and only
        /// while the field is selected.
        /// </summary>
        protected internal override void OnPose()
        {
            (text.Text, text.ShowsCaret) = (field.Text, field.IsSelected && Time.Real % 1 < 0.6);
            hint.Colour = Palette.FaintInk.WithAlpha(field.Text == "" ? 0.45f : 0);
        }
    }
}
