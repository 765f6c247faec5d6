/*
 * Gathers vertices on the processor, three to a triangle, to be drawn directly each frame or
 * measured and uploaded once as a lasting buffer.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>A growing list of coloured triangles in world space.</summary>
internal sealed class Triangles
{
    private VertexPositionColor[] vertices = new VertexPositionColor[3 * 1024];
    private int count;

    public bool IsEmpty => count == 0;

    /// <summary>
    /// The array is kept, so refilling the list every frame allocates nothing until it outgrows its
    /// largest size.
    /// </summary>
    public void Clear() => count = 0;

    public void Add(Vector3 point, uint colour)
    {
        if (count == vertices.Length)
        {
            Array.Resize(ref vertices, count * 2);
        }

        vertices[count++] = new(point, new Xna.Color(colour));
    }

    public void Draw(GraphicsDevice device)
    {
        if (!IsEmpty)
        {
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
        }
    }

    public Xna.BoundingBox Measure()
    {
        // The extremes start the wrong way round so that the first point replaces both. An empty
        // list would return them as they are, so check IsEmpty first.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in vertices.AsSpan(0, count))
        {
            var point = vertex.Position.ToNumerics();
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        return new(min, max);
    }

    public VertexBuffer Upload(GraphicsDevice device)
    {
        // The buffer holds exactly the vertices in use, and the caller must dispose it.
        var buffer = new VertexBuffer(device, VertexPositionColor.VertexDeclaration, count, BufferUsage.WriteOnly);
        buffer.SetData(vertices, 0, count);
        return buffer;
    }
}
