namespace Brannet.Engine;

/// <summary>An upright rectangle, such as the part of the screen that something is drawn on.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    public bool Holds(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Holds(Rect other) => Vector2.LessThanOrEqualAll(Min, other.Min) && Vector2.LessThanOrEqualAll(other.Max, Max);

    /// <summary>Larger by a margin on every side; a negative one makes it smaller.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
