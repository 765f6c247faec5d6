/*
 * Collects triangles in an array and sends them in one draw for as long as the texture stays the
 * same. Begin sets the pixel projection and the device states. Placement and Colour then apply to
 * the corners added after them, and Flush must follow the last Add, or what is still gathered
 * stays undrawn.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Gathers textured triangles in screen pixels, and draws them whenever the texture changes.</summary>
internal sealed class Quads(GraphicsDevice device) : IDisposable
{
    private readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    /// <summary>
    /// Room for 1024 rectangles. The length is a multiple of three, so the array fills up exactly
    /// at the end of a triangle.
    /// </summary>
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[6 * 1024];
    private int count;

    /// <summary>From the coordinates of the next corners to pixels from the bottom left.</summary>
    public Matrix4x4 Placement { get; set; }

    public Colour Colour { get; set; }

    public void Begin(Screen screen)
    {
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1);
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.None);
        (device.RasterizerState, device.SamplerStates[0]) = (RasterizerState.CullNone, SamplerState.LinearClamp);
    }

    /// <summary>A rectangle between two opposite corners, with the texture coordinates of each.</summary>
    public void Add(Texture2D texture, Vector2 from, Vector2 to, Vector2 fromUv, Vector2 toUv)
    {
        (Vector2, Vector2) first = (from, fromUv), last = (to, toUv);
        AddTriangle(texture, first, (new(to.X, from.Y), new(toUv.X, fromUv.Y)), last);
        AddTriangle(texture, first, last, (new(from.X, to.Y), new(fromUv.X, toUv.Y)));
    }

    public void AddTriangle(Texture2D texture, params ReadOnlySpan<(Vector2 Point, Vector2 Uv)> triangle)
    {
        // What is gathered belongs to the old texture, so it must be drawn before the effect takes
        // the new one.
        if (texture != effect.Texture || count == vertices.Length)
        {
            Flush();
            effect.Texture = texture;
        }

        // BlendState.AlphaBlend expects colours already multiplied by their alpha.
        var premultiplied = new Xna.Color(Colour.Pack(Colour.Premultiplied));
        foreach (var (point, uv) in triangle)
        {
            // Corners are placed at once on the processor, so Placement and Colour may change
            // between additions without a flush.
            vertices[count++] = new(new Vector3(Vector2.Transform(point, Placement), 0), premultiplied, uv);
        }
    }

    public void Flush()
    {
        if (count > 0)
        {
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
            count = 0;
        }
    }

    public void Dispose() => effect.Dispose();
}
