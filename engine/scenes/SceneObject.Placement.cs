/*
 * Stores each object's placement relative to its parent and derives the world values by walking up
 * the tree. The setters of local position and rotation call NoteMove, which saves the placement
 * from before a physics step; LocalDrawMatrix blends from there to the present one. Pose enters
 * only the draw matrices, so positions and conversions ignore it.
 */
namespace Brannet.Engine;

public sealed partial class SceneObject
{
    // Where the object stood before the physics step that last moved it, so that frames can be drawn between two steps.
    private long movedInStep = -1;
    /// <summary>
    /// Meaningful only while movedInStep equals the clock's step count.
    /// </summary>
    private Vector3 positionBefore;
    private Quaternion rotationBefore;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // Must come before the assignment, since it saves the old value.
            NoteMove();
            field = value;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            NoteMove();
            field = value;
        }
    } = Quaternion.Identity;

    /// <summary>
    /// Scale is not noted as a move, so a change shows at once instead of being blended.
    /// </summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Pose Pose { get; set; }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's rotation only if that has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the object's space to the world's, as it is drawn: posed, and between the last two physics steps.</summary>
    public Matrix4x4 DrawMatrix => Parent is null ? LocalDrawMatrix : LocalDrawMatrix * Parent.DrawMatrix;

    private Matrix4x4 LocalDrawMatrix
    {
        get
        {
            var (position, rotation) = (LocalPosition, LocalRotation);
            // Holds only if the latest step moved the object. With x going from 0 to 10 and a
            // fraction of 0.25, it is drawn at 2.5.
            if (Scene?.Runtime.Time is { } time && movedInStep == time.Steps)
            {
                position = Vector3.Lerp(positionBefore, position, time.StepFraction);
                rotation = Quaternion.Slerp(rotationBefore, rotation, time.StepFraction);
            }

            if (Pose.Turn != Vector3.Zero)
            {
                rotation *= Rotations.Euler(Pose.Turn);
            }

            var matrix = Matrix4x4.CreateScale(LocalScale * (Vector3.One + Pose.Stretch)) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position + Pose.Offset;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Vector3.Transform(local * LocalScale, LocalRotation) + LocalPosition;
        return Parent is null ? inParent : Parent.ToWorld(inParent);
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.ToLocal(world);
        // Undoes ToWorld in reverse order. With position 3 and scale 2, local 1 becomes 5, and (5
        // - 3) / 2 is 1 again. No axis of the scale may be 0.
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>Sets the local position and returns the object, for building in one expression.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new(x, y, z);
        return this;
    }

    /// <summary>Turns the object about its own axes by Euler angles, and returns it.</summary>
    public SceneObject Turn(float x, float y, float z)
    {
        // Normalizing keeps rounding errors from piling up over many turns.
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));
        return this;
    }

    public void LookAlong(Vector3 direction) => Rotation = Rotations.Looking(direction, Rotation);

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    /// <summary>
    /// Only a step's first move saves the placement: going from 0 to 1 to 3 within one step blends
    /// from 0 to 3. A move outside a step cancels the blend, so the object is drawn at its new
    /// place at once.
    /// </summary>
    private void NoteMove()
    {
        if (Scene?.Runtime.Time is not { InStep: true } time)
        {
            movedInStep = -1;
        }
        else if (movedInStep != time.Steps)
        {
            (movedInStep, positionBefore, rotationBefore) = (time.Steps, LocalPosition, LocalRotation);
        }
    }
}
