namespace Brannet.Content;

/// <summary>The parts of one kind of villager, each about its own joint. It looks along +z with its feet at the origin.</summary>
internal sealed class VillagerModel
{
    /// <summary>From the feet.</summary>
    public static readonly Vector3 BodyJoint = new(0, VillagerLimbs.LegLength, 0), LegJoint = BodyJoint with { X = 0.21f };

    /// <summary>From the body's joint.</summary>
    public static readonly Vector3 HeadJoint = new(0, 0.85f, 0.02f);

    public required string Name { get; init; }

    public required Mesh Body { get; init; }

    public required Mesh Head { get; init; }

    public required Mesh Arm { get; init; }

    public required Mesh Leg { get; init; }

    /// <summary>Held upright in the right hand.</summary>
    public Mesh? Carried { get; init; }

    /// <summary>The right shoulder, from the body's joint.</summary>
    public Vector3 ArmJoint { get; init; } = new(0.4f, 0.68f, 0);

    /// <summary>Scales the whole figure.</summary>
    public float Size { get; init; } = 1;

    public SceneObject Build()
    {
        var joints = Assemble();
        return new SceneObject(Name, new Animator(VillagerAnimation.Controller, joints)).Holding(joints[VillagerJoint.Whole]);
    }

    /// <summary>The whole figure in full flight, as one mesh for pictures.</summary>
    public Mesh Fleeing() => Frozen(VillagerAnimation.Flee, 0.268f);

    private static SceneObject Part(string name, Mesh? mesh, Vector3 joint)
    {
        var part = new SceneObject(name) { LocalPosition = joint };
        return mesh is null ? part : part.With(new MeshRenderer(mesh));
    }

    private static Vector3 OnTheLeft(Vector3 joint) => joint with { X = -joint.X };

    /// <summary>New parts, hung on each other and listed by <see cref="VillagerJoint"/>.</summary>
    private SceneObject[] Assemble()
    {
        var joints = new SceneObject[VillagerJoint.Count];
        joints[VillagerJoint.Whole] = new SceneObject("Whole") { LocalScale = new(Size) }.Holding(
            joints[VillagerJoint.LeftLeg] = Part("Left leg", Leg, OnTheLeft(LegJoint)),
            joints[VillagerJoint.RightLeg] = Part("Right leg", Leg, LegJoint),
            joints[VillagerJoint.Body] = Part("Body", Body, BodyJoint).Holding(
                joints[VillagerJoint.LeftArm] = Part("Left arm", Arm, OnTheLeft(ArmJoint)),
                joints[VillagerJoint.RightArm] = Part("Right arm", Arm, ArmJoint),
                joints[VillagerJoint.Carried] = Part("Carried", Carried, ArmJoint),
                joints[VillagerJoint.Head] = Part("Head", Head, HeadJoint).Holding(
                    joints[VillagerJoint.Scream] = Part("Scream", VillagerHead.Scream, VillagerHead.Centre))));
        return joints;
    }

    private Mesh Frozen(AnimationClip clip, float phase)
    {
        var (joints, poses) = (Assemble(), new Pose[VillagerJoint.Count]);
        clip.Motion(phase, poses);
        foreach (var (joint, pose) in joints.Zip(poses))
        {
            joint.Pose = pose;
        }

        return Shape.Group(joints.Select(AsDrawn).OfType<Mesh>());

        static Mesh? AsDrawn(SceneObject joint)
        {
            var matrix = joint.DrawMatrix;
            return joint.Find<MeshRenderer>()?.Mesh.Bent(point => Vector3.Transform(point, matrix));
        }
    }
}
