/*
 * Draws a scene in passes whose order matters: opaque solids fill the depth buffer, shadows darken
 * what is there, and translucent things blend over the result. Still renderers come from batches
 * baked once for each load of a scene, while moving meshes and particles are placed, lit and
 * sorted into three lists every frame. All vertices are already in world space, so the effect
 * needs only the camera's combined matrix, and the same matrix gives the frustum that culls both
 * kinds.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Draws the 3D scene: solids, their shadows on the ground, then whatever can be seen through.</summary>
internal sealed class WorldRenderer(GraphicsDevice device) : IDisposable
{
    /// <summary>How far a moving thing's shadow may reach beyond it, in units.</summary>
    private const float ShadowReach = 2;

    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    private readonly BlendState depthOnly = new() { ColorWriteChannels = ColorWriteChannels.None };

    // The stencil lets each pixel be darkened once, however many shadows fall on it.
    private readonly DepthStencilState oncePerPixel = new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Increment,
    };

    private readonly Triangles solids = new(), shadows = new(), veils = new();
    private readonly Xna.BoundingFrustum view = new(Xna.Matrix.Identity);
    private StillScenery? scenery;

    public void Draw(Scene scene, Camera camera, bool withShadows)
    {
        // Also true when there is no scenery yet. A scene that has been loaded again counts as a
        // different one.
        if (scenery?.IsOf(scene) != true)
        {
            scenery?.Dispose();
            scenery = new StillScenery(device, scene);
        }

        // The frustum must be up to date before GatherMoving, which culls by it.
        effect.Projection = view.Matrix = camera.ViewProjection;
        var eye = camera.Object.DrawMatrix.Translation;
        GatherMoving(scene, eye, withShadows);
        device.Clear(new Xna.Color(camera.Background.Vector));
        device.RasterizerState = RasterizerState.CullCounterClockwise;

        Begin(BlendState.Opaque, DepthStencilState.Default);
        solids.Draw(device);
        DrawOpaque(scenery.Solids);
        if (withShadows)
        {
            // The clear left the stencil at 0, the value the test asks for. The first shadow on a
            // pixel raises it to 1, and further ones fail there.
            Begin(BlendState.AlphaBlend, oncePerPixel);
            shadows.Draw(device);
            DrawOpaque(scenery.Shadows);
        }

        Begin(BlendState.AlphaBlend, DepthStencilState.DepthRead);
        veils.Draw(device);
        DrawFading(scenery.Solids, eye);
    }

    public void Dispose()
    {
        scenery?.Dispose();
        effect.Dispose();
    }

    private void GatherMoving(Scene scene, Vector3 eye, bool withShadows)
    {
        solids.Clear();
        shadows.Clear();
        veils.Clear();
        foreach (var renderer in scene.All<MeshRenderer>())
        {
            // The other renderers are already baked into the scenery and would be drawn twice.
            if (renderer.Batching == Batching.Moving)
            {
                Gather(renderer.Mesh, renderer.Object.DrawMatrix, renderer.Material.Colour.WithAlpha(renderer.Material.Opacity));
            }
        }

        foreach (var spray in scene.All<ParticleSystem>())
        {
            for (var i = 0; i < spray.Count; i++)
            {
                var (placement, colour) = spray.Look(i);
                Gather(spray.Mesh, placement, colour);
            }
        }

        void Gather(Mesh mesh, in Matrix4x4 placement, Colour dye)
        {
            var (min, max) = mesh.Bounds;
            // Half the diagonal of the placed bounds, with scale but without translation. A box of
            // 2 by 1 by 2 has a diagonal of 3, so a radius of 1.5, and is culled as a sphere of
            // 3.5 so that its shadow does not vanish while still in view.
            var radius = Vector3.TransformNormal(max - min, placement).Length() / 2;
            if (view.Intersects(new Xna.BoundingSphere(Vector3.Transform((min + max) / 2, placement), radius + ShadowReach)))
            {
                // Anything less than fully opaque waits in the veils, as it must blend over
                // finished solids.
                Lighting.Add(mesh, placement, dye.Vector, eye, dye.A < 1 ? veils : solids, withShadows ? shadows : null);
            }
        }
    }

    private void DrawOpaque(List<Batch> batches)
    {
        foreach (var batch in batches)
        {
            // Passes batches without a fading material as well as those whose material is at full
            // opacity just now; DrawFading takes the others.
            if (batch.Fade is not { Opacity: < 1 } && view.Intersects(batch.Bounds))
            {
                Draw(batch);
            }
        }
    }

    /// <summary>From far to near; and of each the depth first, then the colour, so that a fading house shows only its outside.</summary>
    private void DrawFading(List<Batch> batches, Vector3 eye)
    {
        var fading = batches.Where(batch => batch.Fade is { Opacity: < 1 } && view.Intersects(batch.Bounds));
        foreach (var batch in fading.OrderByDescending(batch => Xna.Vector3.Distance(eye, (batch.Bounds.Min + batch.Bounds.Max) / 2)))
        {
            // Writes depth but no colour. The second pass then lets through only the nearest
            // surface at each pixel, so inner walls do not shine through.
            Begin(depthOnly, DepthStencilState.Default);
            Draw(batch);
            // The batch was baked at full opacity, so its present opacity is applied here, by way
            // of the effect's alpha.
            Begin(BlendState.AlphaBlend, DepthStencilState.DepthRead, batch.Fade!.Opacity);
            Draw(batch);
        }
    }

    private void Begin(BlendState blend, DepthStencilState depth, float opacity = 1)
    {
        (device.BlendState, device.DepthStencilState, effect.Alpha) = (blend, depth, opacity);
        // Changes to the effect reach the graphics card only when the pass is applied, so this
        // must follow the new alpha and precede the draw.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    private void Draw(Batch batch)
    {
        device.SetVertexBuffer(batch.Vertices);
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, batch.Vertices.VertexCount / 3);
    }
}
