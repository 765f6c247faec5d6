namespace Brannet.Engine;

/// <summary>A flat shape, known by its bounds and by how far any point lies outside it (negative inside).</summary>
/// <remarks>The distance may fall short of the true one but must never exceed it.</remarks>
public sealed record Figure(Vector2 Min, Vector2 Max, Func<Vector2, float> Distance)
{
    public static Figure Circle(float radius) => new(new(-radius), new(radius), p => p.Length() - radius);

    public static Figure Box(float width, float height, float rounding = 0)
    {
        var half = new Vector2(width, height) / 2;
        return new(-half, half, p =>
        {
            var beyond = Vector2.Abs(p) - half + new Vector2(rounding);
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
        });
    }

    /// <summary>A line with round ends and joints.</summary>
    public static Figure Stroke(float width, params Vector2[] points) =>
        new Figure(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max), p => DistanceToLine(p, points)).Grown(width / 2);

    public static Figure Polygon(params Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new(loop.Aggregate(Vector2.Min), loop.Aggregate(Vector2.Max), p => DistanceToLine(p, loop) * (Encloses(loop, p) ? -1 : 1));
    }

    /// <summary>Points along a circle, for a stroke or a polygon. Angles are degrees anticlockwise from +x.</summary>
    public static Vector2[] Arc(float radius, float from, float to, Vector2 centre = default)
    {
        var pieces = Math.Max((int)(Math.Abs(to - from) / 7.5f), 2);
        return [.. Enumerable.Range(0, pieces + 1).Select(i => centre + (Vectors.Polar(float.Lerp(from, to, (float)i / pieces)) * radius))];
    }

    public static Figure Union(params IEnumerable<Figure> figures) => figures.Aggregate((a, b) => a + b);

    public static Figure operator +(Figure a, Figure b) =>
        new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max), p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Figure operator -(Figure a, Figure b) => a with { Distance = p => Math.Max(a.Distance(p), -b.Distance(p)) };

    /// <summary>What the two have in common.</summary>
    public static Figure operator &(Figure a, Figure b) =>
        new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max), p => Math.Max(a.Distance(p), b.Distance(p)));

    public Figure At(float x, float y) => At(new Vector2(x, y));

    public Figure At(Vector2 offset) => new(Min + offset, Max + offset, p => Distance(p - offset));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Figure Turned(float degrees)
    {
        var (turn, back) = (Vectors.Polar(degrees), Vectors.Polar(-degrees));
        Vector2[] corners = [Min, Max, new(Min.X, Max.Y), new(Max.X, Min.Y)];
        var turned = corners.Select(corner => corner.TurnedBy(turn)).ToList();
        return new(turned.Aggregate(Vector2.Min), turned.Aggregate(Vector2.Max), p => Distance(p.TurnedBy(back)));
    }

    public Figure Scaled(float factor) => Scaled(factor, factor);

    public Figure Scaled(float x, float y)
    {
        var (scale, least) = (new Vector2(x, y), Math.Min(Math.Abs(x), Math.Abs(y)));
        return new(Vector2.Min(Min * scale, Max * scale), Vector2.Max(Min * scale, Max * scale), p => Distance(p / scale) * least);
    }

    /// <summary>Wider on all sides, with its corners rounded; a negative margin shrinks it.</summary>
    public Figure Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin), p => Distance(p) - margin);

    /// <summary>A band along the outline.</summary>
    public Figure Edge(float width) => (this with { Distance = p => Math.Abs(Distance(p)) }).Grown(width / 2);

    public Coat Filled(Colour colour, Colour? lower = null, float blur = 0) => new(this, colour, lower, blur);

    private static float DistanceToLine(Vector2 p, Vector2[] points)
    {
        var least = Vector2.DistanceSquared(p, points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            least = Math.Min(least, Vector2.DistanceSquared(p, p.NearestOnSegment(points[i - 1], points[i])));
        }

        return MathF.Sqrt(least);
    }

    private static bool Encloses(Vector2[] loop, Vector2 p)
    {
        var inside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            inside ^= (a.Y > p.Y) != (b.Y > p.Y) && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }
}
