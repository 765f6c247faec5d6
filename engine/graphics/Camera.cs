namespace Brannet.Engine;

/// <summary>A perspective view along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private const float Near = 1, Far = 400;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Colour Background { get; init; } = Colour.Black;

    /// <summary>From the world to clip space, as this frame is drawn.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Object.DrawMatrix, out var view);
            var aspect = (float)Screen.Width / Screen.Height;
            return view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        }
    }

    /// <summary>The pixels that one unit covers at a depth of one.</summary>
    private float Focus => Screen.Height / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <returns>The screen point, and as z the depth in world units, which is negative behind the camera.</returns>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Object.ToLocal(point);
        var depth = local.Z == 0 ? 1e-6f : local.Z;
        return new((Screen.Size / 2) + (local.AsVector2() * Focus / depth), local.Z);
    }

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Object.Position, Vector3.Transform(new Vector3(screenPoint - (Screen.Size / 2), Focus).Normalised(), Object.Rotation));
}
