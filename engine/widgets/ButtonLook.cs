namespace Brannet.Engine;

/// <summary>Shows a control's state: it rises under the pointer, wears a halo while selected and sinks when pressed.</summary>
internal sealed class ButtonLook(SceneObject face, Image halo) : Component
{
    private const float Quickness = 14;

    private float lift;
    private double posedAt;

    protected internal override void OnPose()
    {
        // On the wall clock, since buttons also work while game time stands still.
        var control = Object.Get<Control>();
        lift = Ease.MoveTowards(lift, control.IsHovered || control.IsSelected ? 1 : 0, (float)(Time.Real - posedAt) * Quickness);
        posedAt = Time.Real;

        halo.Colour = Palette.Red.WithAlpha(control.IsSelected ? lift : 0);
        face.Pose = new(Offset: new(0, control.IsPressed ? 2 - Plates.Depth : lift * 2, 0));
    }
}
