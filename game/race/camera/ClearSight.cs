/*
 * Casts a ray towards the target in each frame and asks the tagged scenery it hits to fade;
 * AutoTransparent restores it once the asking stops.
 */
namespace Brannet;

/// <summary>Fades the marked scenery that stands between its object and a target.</summary>
public sealed class ClearSight : Component
{
    public required SceneObject target;

    private readonly List<RayHit> hits = [];

    protected override void OnFrame()
    {
        var way = target.Position - Object.Position;
        // The ray ends at the target, so scenery behind it is left alone.
        Runtime.Physics.CastRay(new Ray(Object.Position, way.Normalised()), way.Length(), hits);
        foreach (var hit in hits)
        {
            var shown = hit.Object.Tag switch
            {
                Tags.SeeThrough => hit.Collider.Object,
                Tags.SeeThroughChild => hit.Collider.Object.Parent,
                _ => null,
            };
            shown?.Find<MeshRenderer>()?.Object.Find<AutoTransparent>()?.BeTransparent();
        }
    }
}
