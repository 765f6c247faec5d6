namespace Brannet.Content;

/// <summary>The village seen from close by, behind the menus.</summary>
internal static class Backdrop
{
    private static readonly Mesh Puff = Shape.Ball(8)
        .And(Shape.Ball(6).At(9, -2, 0), Shape.Ball(5.5f).At(-9, -2, 0), Shape.Ball(4).At(-15, -3, 0))
        .Bent(point => point with { Y = Math.Max(point.Y, -4) }).Shaded(-4, 3, 0.12f).Glowing().Shadowless();

    private static readonly Vector2[] Round = Shape.Circle(7.5f, 7);

    public static SceneObject[] Build() => Build(Spots.Middle(0, -220, scale: 120), Spots.Middle(0, -280, scale: 140));

    /// <param name="wide">Where on the screen the lawn is shown; its scale is the canvas units that one unit covers there.</param>
    public static SceneObject[] Build(Spot wide, Spot tall) =>
    [
        Village.Build(),
        .. Enumerable.Range(-5, 11).Select(Cloud),
        .. Villagers.Kinds.Select(Strolling),
        new("Camera", new Camera { Background = Village.Sky }, new Framing(Ground.Lawn.AtHeight(1), wide, tall)),
    ];

    private static SceneObject Cloud(int number)
    {
        var luck = Shaping.Noise(new(number));
        var spot = Vectors.Polar(66 + (number * 13)) * 220;
        return Placing.Loose(Puff, spot.X, spot.Y, number * -13).At(spot.X, 62 + (number % 2 == 0 ? -20 : 20) + (luck * 16), spot.Y);
    }

    private static SceneObject Strolling(VillagerModel kind, int index)
    {
        var avatar = kind.Build();
        return new SceneObject(kind.Name, Walkers.NewAgent(), new Stroller(avatar, index)) { LocalPosition = Round[index].AtHeight(0) }
            .Holding(avatar);
    }

    /// <summary>Walks round the fountain.</summary>
    private sealed class Stroller(SceneObject avatar, int next) : Component
    {
        protected override void OnStart() => avatar.Get<Animator>().SetFloat("Speed", 0.2f);

        protected override void OnPhysicsStep()
        {
            next = Vector2.Distance(Object.Position.Flat(), Round[next]) < 1.5f ? (next + 1) % Round.Length : next;
            Object.Get<NavAgent>().Destination = Round[next].AtHeight(0);
        }
    }

    /// <summary>Keeps a point of the world at one spot of the layout, at the layout's scale, whatever the window's shape.</summary>
    private sealed class Framing(Vector3 subject, Spot wide, Spot tall) : Component
    {
        private const float Distance = 8, Pitch = 11, Heading = 24;

        protected override void OnPose()
        {
            var (spot, scale) = (Screen.IsTall ? tall : wide, Canvas.ScaleOn(Screen));
            var pixelsPerUnit = spot.Scale * scale;
            var offCentre = (((spot.Point - new Vector2(0.5f)) * Screen.Size) + (spot.Offset * scale)) / pixelsPerUnit;
            Object.Get<Camera>().FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Screen.Height / (2 * pixelsPerUnit * Distance)));

            // Sideways the camera steps aside; up and down it tilts, so that it never sinks into the ground.
            var level = Rotations.Euler(Pitch, Heading, 0);
            Object.Position = subject - Vector3.Transform(new Vector3(offCentre.X, 0, Distance), level);
            Object.Rotation = level * Rotations.Euler(float.RadiansToDegrees(MathF.Atan(offCentre.Y / Distance)), 0, 0);
        }
    }
}
