namespace Brannet.Engine;

/// <summary>
/// Finds room for what floats over the picture: first the things that give way, in the order of building, then the labels over
/// the world, from the bottom of the screen up, while they or what they hang over are in view. Each goes to the spot nearest its
/// own that is on the screen and off what is kept clear and off those placed before it; failing that, off what is kept clear
/// alone. It glides there if the way is free.
/// </summary>
internal sealed class Clearing(Scene scene, Screen screen, Clock time)
{
    /// <summary>In canvas units: the room left round what is kept clear, between two floating things, and at the screen's edge.</summary>
    private const float KeptMargin = 8, Gap = 3, EdgeMargin = 4;

    /// <summary>
    /// What it costs, against the distance from its own spot, to be away from where it was drawn in the last frame. This keeps a
    /// label from hopping to and fro between two spots that are about as near.
    /// </summary>
    private const float Steadiness = 0.6f;

    /// <summary>Canvas units a second at which a thing glides to a new spot.</summary>
    private const float GlideSpeed = 500;

    /// <summary>Letters with an outline reach this share of their height beyond their line, on every side.</summary>
    private const float OutlineReach = 0.1f;

    private readonly List<Rect> kept = [], placed = [];
    private readonly List<float> xs = [], ys = [];
    private readonly List<(WorldLabel Label, Vector2 Spot, Vector2 Size, float Order)> labels = [];
    private long arrangements;
    private double arrangedAt;
    private float density, glide;
    private Rect whole, room;

    public void Arrange()
    {
        arrangements++;
        (glide, arrangedAt) = ((float)Math.Clamp(time.Real - arrangedAt, 0, 0.1) * GlideSpeed, time.Real);
        density = Canvas.ScaleOn(screen);
        whole = new Rect(Vector2.Zero, screen.Size);
        room = whole.Grown(-EdgeMargin * density);
        kept.Clear();
        placed.Clear();
        foreach (var clear in scene.All<KeepClear>())
        {
            if (clear.Object.Find<Box>() is { } box)
            {
                kept.Add(box.Area.Grown(KeptMargin * density));
            }
        }

        foreach (var thing in scene.All<GivesWay>())
        {
            var spot = thing.Object.Position.AsVector2();
            Place(thing.Drift, spot, thing.Size * thing.Object.Scale.AsVector2());
            thing.ShowWhere();
        }

        ArrangeLabels();
    }

    private void ArrangeLabels()
    {
        labels.Clear();
        var viewProjection = scene.First<Camera>()?.ViewProjection;
        foreach (var label in scene.All<WorldLabel>())
        {
            if (viewProjection is not { } view)
            {
                label.Drift.Place(Vector2.Zero, null, arrangements);
                continue;
            }

            var (spot, ahead) = Project(label.Object, view);
            var size = SizeOf(label);
            if (!ahead || !(Rect.Around(spot, size).Overlaps(whole) || IsInView(label.Object.Parent, view)))
            {
                label.Drift.Place(spot, null, arrangements);
                continue;
            }

            // Those that were drawn keep their order, so that two names do not swap places whenever their sheep pass each other.
            var order = WasPlaced(label.Drift) ? label.Drift.Placed!.Value.Centre.Y : spot.Y;
            labels.Add((label, spot, size, order));
        }

        labels.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (label, spot, size, _) in labels)
        {
            Place(label.Drift, spot, size);
        }
    }

    private bool IsInView(SceneObject? thing, Matrix4x4 viewProjection) =>
        thing is not null && Project(thing, viewProjection) is { Ahead: true } seen && whole.Holds(seen.Spot);

    /// <returns>Where the object is drawn on the screen, in pixels, and whether that is in front of the camera.</returns>
    private (Vector2 Spot, bool Ahead) Project(SceneObject thing, Matrix4x4 viewProjection)
    {
        var clip = Vector4.Transform(thing.DrawMatrix.Translation, viewProjection);
        return (((clip.AsVector2() / clip.W) + Vector2.One) / 2 * screen.Size, clip.W > 0);
    }

    /// <summary>The part of the screen that the label's letters take, with their outline.</summary>
    private Vector2 SizeOf(WorldLabel label)
    {
        var height = label.FontSize * density;
        if (label.Measured.Text != label.Text || label.Measured.Height != height)
        {
            var lines = label.Text.Contains('\n') ? label.Text.Split('\n') : [label.Text];
            label.Measured = (label.Text, height, lines.Max(line => screen.TextWidth(line, height)));
        }

        var reach = label.Outline is null ? 0 : height * OutlineReach * 2;
        return new Vector2(Math.Min(label.Measured.Width, label.Size.X * density), height) + new Vector2(reach);
    }

    private bool WasPlaced(Drift drift) => drift.Arrangement == arrangements - 1 && drift.Placed is not null;

    private void Place(Drift drift, Vector2 spot, Vector2 size)
    {
        var half = size / 2;
        var (lowest, highest) = (room.Min + half, Vector2.Max(room.Max - half, room.Min + half));
        var before = spot + drift.Offset;
        if ((Find(spot, before, half, lowest, highest, placed.Count) ?? Find(spot, before, half, lowest, highest, 0)) is not { } found)
        {
            drift.Place(spot, null, arrangements);
            return;
        }

        var way = found - before;
        var step = glide * density;
        if (WasPlaced(drift) && way.Length() > step)
        {
            var between = Vector2.Clamp(before + (way.Normalised() * step), lowest, highest);
            found = IsFree(Rect.Around(between, size), placed.Count) ? between : found;
        }

        var area = Rect.Around(found, size);
        placed.Add(area.Grown(Gap * density));
        drift.Place(spot, area, arrangements);
    }

    /// <summary>The cheapest spot that is inside the room and off what is kept clear and the first placed things.</summary>
    /// <remarks>
    /// The best spot, if it is not the thing's own, lies flush against some obstacle or the room's edge, so only those lines are
    /// tried, with the spot's own and those of where it was drawn before.
    /// </remarks>
    private Vector2? Find(Vector2 spot, Vector2 before, Vector2 half, Vector2 lowest, Vector2 highest, int placedToAvoid)
    {
        xs.Clear();
        ys.Clear();
        xs.Add(spot.X);
        xs.Add(before.X);
        ys.Add(spot.Y);
        ys.Add(before.Y);
        AddSides(kept, kept.Count, half);
        AddSides(placed, placedToAvoid, half);

        Vector2? best = null;
        var lowestCost = float.MaxValue;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var at = Vector2.Clamp(new(x, y), lowest, highest);
                var cost = Vector2.Distance(at, spot) + (Steadiness * Vector2.Distance(at, before));
                if (cost < lowestCost && IsFree(Rect.Around(at, half * 2), placedToAvoid))
                {
                    (best, lowestCost) = (at, cost);
                }
            }
        }

        return best;
    }

    private void AddSides(List<Rect> obstacles, int count, Vector2 half)
    {
        // A hair beyond flush, so that rounding to whole pixels never lets the two touch.
        const float Clearance = 0.5f;
        for (var i = 0; i < count; i++)
        {
            var obstacle = obstacles[i];
            xs.Add(obstacle.Min.X - half.X - Clearance);
            xs.Add(obstacle.Max.X + half.X + Clearance);
            ys.Add(obstacle.Min.Y - half.Y - Clearance);
            ys.Add(obstacle.Max.Y + half.Y + Clearance);
        }
    }

    private bool IsFree(Rect area, int placedToAvoid)
    {
        foreach (var obstacle in kept)
        {
            if (area.Overlaps(obstacle))
            {
                return false;
            }
        }

        for (var i = 0; i < placedToAvoid; i++)
        {
            if (area.Overlaps(placed[i]))
            {
                return false;
            }
        }

        return true;
    }
}
