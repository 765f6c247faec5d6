namespace Brannet.Engine;

[Flags]
public enum Finish : byte
{
    Plain = 0,

    /// <summary>Multiplied by the material's colour. The rest of a mesh, such as eyes or a hat band, keeps its own.</summary>
    Dyed = 1,

    /// <summary>Shows its colour whatever the light.</summary>
    Glowing = 2,

    Shadowless = 4,
}

/// <summary>A flat triangle, seen from the side on which its corners run clockwise.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Colour AtA, Colour AtB, Colour AtC, Finish Finish = Finish.Plain)
{
    public Face(Vector3 a, Vector3 b, Vector3 c)
        : this(a, b, c, Colour.White, Colour.White, Colour.White)
    {
    }

    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalised();

    public Vector3 Centre => (A + B + C) / 3;
}

/// <summary>A model that never changes, so any number of objects can share it.</summary>
public sealed class Mesh
{
    private readonly Face[] faces;
    private (Vector3 Min, Vector3 Max)? bounds;

    public Mesh(IEnumerable<Face> faces) => this.faces = [.. faces];

    public IReadOnlyList<Face> Faces => faces;

    public ReadOnlySpan<Face> Span => faces;

    public (Vector3 Min, Vector3 Max) Bounds => bounds ??= Measure();

    private (Vector3, Vector3) Measure()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var face in faces)
        {
            min = Vector3.Min(Vector3.Min(min, face.A), Vector3.Min(face.B, face.C));
            max = Vector3.Max(Vector3.Max(max, face.A), Vector3.Max(face.B, face.C));
        }

        return (min, max);
    }
}
