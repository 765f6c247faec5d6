namespace Brannet.Content;

/// <summary>The white solids from which every model is made. <see cref="Shaping"/> moves and paints them.</summary>
internal static class Shape
{
    private static readonly Mesh[] Balls = MakeBalls();

    public static Mesh Group(params IEnumerable<Mesh> parts) => new(parts.SelectMany(part => part.Faces));

    /// <summary>Centred on the origin, with 20, 80 or 320 faces for a detail of 0, 1 or 2.</summary>
    public static Mesh Ball(float radius, int detail = 1) => Balls[detail].Scaled(radius);

    /// <summary>Stands on the origin; 12 faces.</summary>
    public static Mesh Box(float width, float height, float depth) =>
        Slab(depth, new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height));

    /// <summary>A box with its upright and upper edges cut off. Stands on the origin.</summary>
    public static Mesh Block(float width, float height, float depth, float bevel)
    {
        return Skin([Level(0, 0), Level(height - bevel, 0), Level(height, bevel)], capped: true);

        Vector3[] Level(float y, float inset)
        {
            var (x, z, cut) = ((width / 2) - inset, (depth / 2) - inset, bevel - (inset * 0.9f));
            Vector3[] half = [new(x, y, cut - z), new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z)];
            return [.. half, .. half.Select(corner => corner * new Vector3(-1, 1, -1))];
        }
    }

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 8) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Cone(float radius, float height, int sides = 8) => Lathe(sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A profile spun about the y axis. Climbing faces outward, going inward faces up; a radius of 0 closes an end.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Skin([.. profile.Select(point => Circle(point.Radius, sides).Select(spot => spot.AtHeight(point.Y)).ToArray())], capped: false);

    /// <summary>A <see cref="Lathe"/> in which each step colours the stretch that leads to it.</summary>
    public static Mesh Banded(int sides, (float Radius, float Y) start, params (float Radius, float Y, Colour Colour)[] steps) =>
        Group(steps.Select((step, i) =>
            Lathe(sides, i == 0 ? start : (steps[i - 1].Radius, steps[i - 1].Y), (step.Radius, step.Y)).Painted(step.Colour)));

    /// <summary>Lies flat, facing up; hollow if it has an inner radius.</summary>
    public static Mesh Disc(float radius, int sides = 12, float inner = 0) => Lathe(sides, (radius, 0), (inner, 0));

    /// <summary>A flat outline of (x, z) spots, facing up.</summary>
    public static Mesh Patch(params Vector2[] outline) =>
        new(Triangulate(outline).Select(t => new Face(t.A.AtHeight(0), t.C.AtHeight(0), t.B.AtHeight(0))));

    /// <summary>An outline of (x, y) points, given depth to both sides of z = 0.</summary>
    public static Mesh Slab(float depth, params Vector2[] outline)
    {
        var loop = Anticlockwise(outline);
        return Skin([Level(depth / 2), Level(-depth / 2)], capped: false).And(new Mesh(Triangulate(loop).SelectMany(BothSides)));

        Vector3[] Level(float z) => [.. loop.Select(point => new Vector3(point, z))];

        Face[] BothSides((Vector2 A, Vector2 B, Vector2 C) t) =>
        [
            new(new(t.A, -depth / 2), new(t.C, -depth / 2), new(t.B, -depth / 2)),
            new(new(t.A, depth / 2), new(t.B, depth / 2), new(t.C, depth / 2)),
        ];
    }

    /// <summary>A closed tube through some points, each with a radius of its own: horns, handles, branches.</summary>
    public static Mesh Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.Normalize(new(0.9f, 0.05f, 0.1f));
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = path[i];
            var along = (path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point).Normalised();
            var ahead = Vector3.Cross(across, along).Normalised();
            across = Vector3.Cross(along, ahead);
            rings[i] = [.. Circle(radius, sides).Select(spot => point + (across * spot.X) + (ahead * spot.Y))];
        }

        return Skin(rings, capped: true);
    }

    /// <summary>An outline of a five-pointed star, point up.</summary>
    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => Vectors.Polar(90 + (i * 36)) * radius * (i % 2 == 0 ? 1 : 0.48f))];

    /// <summary>Anticlockwise, with a flat side towards the camera.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Vectors.Polar(-90 + ((i + 0.5f) * 360 / sides)) * radius)];

    /// <summary>Joins each ring of points to the next.</summary>
    private static Mesh Skin(Vector3[][] rings, bool capped)
    {
        if (capped)
        {
            rings = [Middle(rings[0]), .. rings, Middle(rings[^1])];
        }

        var faces = new List<Face>();
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                faces.Add(new(lower[i], upper[i], upper[next]));
                faces.Add(new(lower[i], upper[next], lower[next]));
            }
        }

        return new(faces.Where(face => face.A != face.B && face.B != face.C && face.C != face.A));

        static Vector3[] Middle(Vector3[] ring) => [.. Enumerable.Repeat(ring.Aggregate(Vector3.Add) / ring.Length, ring.Length)];
    }

    private static List<Vector2> Anticlockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => point.Cross(outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? [.. outline] : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Clips ears off an outline until none is left. The triangles run anticlockwise.</summary>
    private static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> outline)
    {
        var loop = Anticlockwise([.. outline]);
        while (loop.Count >= 3)
        {
            var ear = Enumerable.Range(0, loop.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            loop.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) => (loop[(i + loop.Count - 1) % loop.Count], loop[i], loop[(i + 1) % loop.Count]);

        bool IsEar((Vector2 A, Vector2 B, Vector2 C) t) => (t.B - t.A).Cross(t.C - t.B) > 0
            && !loop.Exists(p => (t.B - t.A).Cross(p - t.A) > 0 && (t.C - t.B).Cross(p - t.B) > 0 && (t.A - t.C).Cross(p - t.C) > 0);
    }

    /// <summary>An icosahedron, then twice with every face split in four.</summary>
    private static Mesh[] MakeBalls()
    {
        Vector3[] Ring(float y, float turn) =>
            [.. Enumerable.Range(0, 5).Select(i => (Vectors.Polar(turn + (i * 72)) * MathF.Sqrt(1 - (y * y))).AtHeight(y))];

        var belt = 1 / MathF.Sqrt(5);
        var coarse = Skin([Ring(-1, 0), Ring(-belt, 54), Ring(belt, 18), Ring(1, 0)], capped: false);
        return [coarse, Split(coarse), Split(Split(coarse))];

        static Mesh Split(Mesh ball) => new(ball.Faces.SelectMany(face =>
        {
            var (ab, bc, ca) = ((face.A + face.B).Normalised(), (face.B + face.C).Normalised(), (face.C + face.A).Normalised());
            return new Face[] { new(face.A, ab, ca), new(ab, face.B, bc), new(ca, bc, face.C), new(ab, bc, ca) };
        }));
    }
}
