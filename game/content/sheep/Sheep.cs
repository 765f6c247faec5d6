/*
 * Builds a tree of scene objects from a model's meshes. The body, tail, head and legs hang from
 * the root, while the eyes, ears, forelock and crown hang from the head and move with it.
 */
using static Brannet.Content.SheepModel;

namespace Brannet.Content;

/// <summary>Puts a sheep together from its model, ready to be animated and dressed.</summary>
internal static class Sheep
{
    public static SceneObject Build(string name, SheepModel model)
    {
        // Made within the call, so two sheep do not share a wool or skin material.
        var wool = new Material { Colour = Palettes.Wool[0] };
        var skin = new Material { Colour = Palettes.Head[0] };

        var body = Part("Body", model.Body, wool, BodyJoint);
        var tail = Part("Tail", model.Tail, wool, TailJoint);
        var eyes = Part("Eyes", model.Eyes, skin, EyeJoint);
        var leftEar = Part("Ear", model.LeftEar, skin, EarJoint with { X = -EarJoint.X });
        var rightEar = Part("Ear", model.RightEar, skin, EarJoint);
        // Has no mesh of its own. The customiser below gets it as its head, not the head itself.
        var crown = new SceneObject("Crown") { LocalPosition = Crown };
        var head = Part("Head", model.Head, skin, HeadJoint, Tags.HeadAndLegs)
            .Holding(eyes, leftEar, rightEar, Part("Forelock", model.Forelock, wool, Vector3.Zero), crown);
        SceneObject[] legs = [.. LegJoints.Select(joint => Part("Leg", model.Leg, skin, joint, Tags.HeadAndLegs))];

        var sheep = new SceneObject(name, new AvatarCustomiser { body = body, head = crown }).Holding([body, tail, head, .. legs]);
        // The order has to match the joint constants in SheepAnimation: the root is 0, the body 1,
        // and the legs start at 7.
        return sheep.With(new Animator(SheepAnimation.Controller, [sheep, body, head, tail, eyes, leftEar, rightEar, .. legs]));
    }

    private static SceneObject Part(string name, Mesh mesh, Material material, Vector3 joint, string tag = "") =>
        new(name, new MeshRenderer(mesh) { Material = material }) { LocalPosition = joint, Tag = tag };
}
