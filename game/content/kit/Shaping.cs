namespace Brannet.Content;

/// <summary>Steps that turn a <see cref="Shape"/> into a model. Each returns a new mesh.</summary>
internal static class Shaping
{
    public static Mesh And(this Mesh mesh, params IEnumerable<Mesh> others) => Shape.Group(others.Prepend(mesh));

    public static Mesh At(this Mesh mesh, float x, float y, float z) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Bent(point => point + offset);

    /// <summary>
    /// By Euler angles about the origin. Positive x tips the top towards +z, y turns +z towards +x, z tips the top towards −x.
    /// </summary>
    public static Mesh Turned(this Mesh mesh, float x, float y, float z)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z));
        return mesh.Bent(point => Vector3.Transform(point, rotation));
    }

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Bent(point => point * new Vector3(x, y, z));

    /// <summary>The mesh and its mirror image across x = 0.</summary>
    public static Mesh Paired(this Mesh mesh) => mesh.And(mesh.Mirrored());

    public static Mesh Mirrored(this Mesh mesh) => mesh.Scaled(-1, 1, 1).InsideOut();

    /// <summary>Every face seen from its other side.</summary>
    public static Mesh InsideOut(this Mesh mesh) =>
        mesh.Each(face => face with { B = face.C, C = face.B, AtB = face.AtC, AtC = face.AtB });

    /// <summary>Copies spread evenly round the y axis.</summary>
    public static Mesh Around(this Mesh mesh, int copies) =>
        Shape.Group(Enumerable.Range(0, copies).Select(i => mesh.Turned(0, i * 360f / copies, 0)));

    /// <summary>Copies in a row that is centred on the mesh.</summary>
    public static Mesh InRow(this Mesh mesh, int copies, Vector3 step) =>
        Shape.Group(Enumerable.Range(0, copies).Select(i => mesh.At(step * (i - ((copies - 1) / 2f)))));

    /// <summary>Moves every corner.</summary>
    public static Mesh Bent(this Mesh mesh, Func<Vector3, Vector3> move) =>
        mesh.Each(face => face with { A = move(face.A), B = move(face.B), C = move(face.C) });

    /// <summary>Nudges every corner by up to <paramref name="amount"/>, for things that grew rather than were built.</summary>
    public static Mesh Roughened(this Mesh mesh, float amount) =>
        mesh.Bent(p => p + (new Vector3(Noise(p), Noise(p, 1), Noise(p, 2)) * amount));

    /// <summary>Drops the faces that no camera sees, or any others.</summary>
    public static Mesh Without(this Mesh mesh, Predicate<Face> unwanted) => new(mesh.Faces.Where(face => !unwanted(face)));

    /// <summary>Drops the faces that lie within some balls, which count as smaller by a factor since they are not quite round.</summary>
    public static Mesh WithoutBuried(this Mesh mesh, IReadOnlyList<(Vector3 Centre, float Radius)> balls, float factor)
    {
        return mesh.Without(face => IsBuried(face.A) && IsBuried(face.B) && IsBuried(face.C));

        bool IsBuried(Vector3 point) => balls.Any(ball => Vector3.Distance(point, ball.Centre) < ball.Radius * factor);
    }

    public static Mesh Painted(this Mesh mesh, Colour colour) => mesh.Painted(_ => colour);

    /// <summary>Gives each face a colour of its own: stripes, spots, tiles.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Face, Colour> colourOf) => mesh.Each(face =>
    {
        var colour = colourOf(face);
        return face with { AtA = colour, AtB = colour, AtC = colour };
    });

    /// <summary>
    /// Darkens the colours from nothing at <paramref name="top"/> down to <paramref name="amount"/> at <paramref name="bottom"/>.
    /// </summary>
    public static Mesh Shaded(this Mesh mesh, float bottom, float top, float amount = 0.3f)
    {
        return mesh.Each(face => face with { AtA = Shade(face.AtA, face.A), AtB = Shade(face.AtB, face.B), AtC = Shade(face.AtC, face.C) });

        Colour Shade(Colour colour, Vector3 point) => colour.Darker(Ease.Lerp(amount, 0, (point.Y - bottom) / (top - bottom)));
    }

    /// <summary>Readies a thing to stand on the ground: no underside, and darker where it meets it.</summary>
    public static Mesh Grounded(this Mesh mesh) =>
        mesh.Without(face => Math.Max(face.A.Y, Math.Max(face.B.Y, face.C.Y)) <= 1e-3f).Shaded(0, 1, 0.22f);

    public static Mesh Dyed(this Mesh mesh) => mesh.Finished(Finish.Dyed);

    public static Mesh Glowing(this Mesh mesh) => mesh.Finished(Finish.Glowing);

    /// <summary>For details whose shadow would be lost in their bearer's anyway, and for things that lie flat.</summary>
    public static Mesh Shadowless(this Mesh mesh) => mesh.Finished(Finish.Shadowless);

    /// <summary>Fixes the colour of the dyed faces for good.</summary>
    public static Mesh DyedWith(this Mesh mesh, Colour dye) => mesh.Each(face => face.Finish.HasFlag(Finish.Dyed)
        ? face with { AtA = face.AtA * dye, AtB = face.AtB * dye, AtC = face.AtC * dye, Finish = face.Finish & ~Finish.Dyed }
        : face);

    /// <summary>From −1 to 1; always the same for the same point.</summary>
    public static float Noise(Vector3 point, int channel = 0)
    {
        var cell = Vector3.Round(point * 97);
        var hash = (uint)(((int)cell.X * 73856093) ^ ((int)cell.Y * 19349663) ^ ((int)cell.Z * 83492791) ^ (channel * 668265263));
        hash = (hash ^ (hash >> 15)) * 2246822519;
        return ((hash ^ (hash >> 13)) % 2001 / 1000f) - 1;
    }

    private static Mesh Finished(this Mesh mesh, Finish finish) => mesh.Each(face => face with { Finish = face.Finish | finish });

    private static Mesh Each(this Mesh mesh, Func<Face, Face> change) => new(mesh.Faces.Select(change));
}
