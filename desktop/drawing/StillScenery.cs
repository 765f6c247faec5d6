using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Triangles on the graphics card, with the box by which they are culled.</summary>
/// <param name="Fade">The material that fades them, if any does.</param>
internal sealed record Batch(VertexBuffer Vertices, Xna.BoundingBox Bounds, Material? Fade);

/// <summary>A scene's still renderers, lit once and merged by the square of ground that they stand on.</summary>
internal sealed class StillScenery : IDisposable
{
    /// <summary>In units. Smaller squares cull more closely, but take more draws.</summary>
    private const float SquareSize = 14;

    public StillScenery(GraphicsDevice device, Scene scene)
    {
        (Scene, Load) = (scene, scene.Loads);
        var (lit, shadows) = (new Triangles(), new Triangles());
        var squares = scene.All<MeshRenderer>()
            .Where(renderer => renderer.Batching != Batching.Moving)
            .GroupBy(renderer => Vector2.Round(Middle(renderer) / SquareSize));
        foreach (var square in squares)
        {
            foreach (var group in square.GroupBy(renderer => renderer.Batching == Batching.Fading ? renderer.Material : null))
            {
                foreach (var renderer in group)
                {
                    Lighting.Add(
                        renderer.Mesh, renderer.Object.DrawMatrix, renderer.Material.Colour.WithAlpha(1).Vector, null, lit, shadows);
                }

                Bake(lit, Solids, group.Key);
            }

            Bake(shadows, Shadows, null);
        }

        // The ground comes last, so that what stands on it spares the pixels underneath.
        Solids.Sort((a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));

        void Bake(Triangles triangles, List<Batch> batches, Material? fade)
        {
            if (!triangles.IsEmpty)
            {
                batches.Add(new(triangles.Upload(device), triangles.Measure(), fade));
                triangles.Clear();
            }
        }
    }

    public List<Batch> Solids { get; } = [];

    public List<Batch> Shadows { get; } = [];

    private Scene Scene { get; }

    private int Load { get; }

    public bool IsOf(Scene scene) => scene == Scene && scene.Loads == Load;

    public void Dispose() => Solids.Concat(Shadows).ToList().ForEach(batch => batch.Vertices.Dispose());

    private static Vector2 Middle(MeshRenderer renderer) =>
        renderer.Object.ToWorld((renderer.Mesh.Bounds.Min + renderer.Mesh.Bounds.Max) / 2).Flat();
}
