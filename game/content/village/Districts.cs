/*
 * Lays out the village by hand: six groups of fixed coordinates become scene objects, which All
 * joins into one sequence. The choice between Loose, Solid, Tall and Tree for a model also decides
 * what blocks a runner and what fades in front of the player. Village calls All once to gather the
 * walls and again when it builds the scene, so the layout has to come out the same from each call,
 * or runners would meet walls that don't match what they see.
 */
using static Brannet.Content.Placing;
using static Brannet.Content.Props;

namespace Brannet.Content;

/// <summary>What stands where. The fountain is at the origin, x runs east and z north.</summary>
internal static class Districts
{
    public static IEnumerable<SceneObject> All() => [.. Square(), .. Lanes(), .. Mill(), .. Farm(), .. Pond(), .. Orchard()];

    /// <summary>
    /// The bunting is Loose because the path north runs through its spot; a wall there would close
    /// the square on that side.
    /// </summary>
    private static SceneObject[] Square() =>
    [
        Solid(Fountain, 0, 0).Holding(Effects.Spray().At(0, Furniture.Spout.Y)),
        Tall(Inn, 11.5f, 18.5f).Holding(Effects.Smoke(Buildings.InnChimney)),
        Tall(ClockTower, -7.5f, 17.5f),
        Tall(BlueHouse, -15, 16.5f, -14),
        Tall(RedStall, -11.5f, 8.5f, -42), Solid(Crate, -13.9f, 6.2f, 20),
        Tall(BlueStall, 11.8f, 8.2f, 42), Solid(Barrel, 14, 6),
        Tall(YellowStall, 12.5f, -9, -40),
        Solid(Bench, -12.4f, -7.4f, 58),
        Solid(Barrel, 17.2f, 16.4f), Solid(Barrel, 17.3f, 17.7f),
        Solid(LampPost, -13.6f, -3.6f), Solid(LampPost, 13.6f, -3.6f),
        Loose(Bunting, 0, 13.5f),
        Tree(Oak, 23, 12),
    ];

    private static SceneObject[] Lanes() =>
    [
        // West
        Home(RedCottage, -27, 8, 4), Home(YellowCottage, -41, 9, -6), Solid(Bush, -22.4f, 6),
        Tall(RedHouse, -43, -9), Tree(Oak, -34, 15), Tree(Cherry, -23, -9), Solid(Rock, -46, -17),

        // East
        Home(BlueCottage, 29, 7, -5), Tall(YellowHouse, 43, 8, 6), Solid(Bush, 39.2f, 6.4f),
        Home(RedCottage, 42, -9, 0), Tree(Cherry, 26, -9), Tree(Pine, 46, 17),

        // North
        Home(YellowCottage, -9, 41, 5), Tall(RedHouse, 8, 42), Tall(BlueHouse, 13.5f, 42),
        Solid(Well, -7, 27), Tree(Pine, -17, 46), Tree(Maple, 9, 27.5f), Solid(LampPost, 3.5f, 37),

        // South
        Home(BlueCottage, -18, -19.5f, -4), Solid(Bush, -22.6f, -20.6f), Tall(RedHouse, 10, -22, 8),
        Solid(Well, 7, -41), Solid(Bench, -7, -42), Tree(Oak, -14, -44), Tree(Cherry, 14, -45),
        .. Planted(Sunflower, -10, -28.4f, 6, 1, new(1.3f)),
    ];

    /// <summary>
    /// The wheat has 11 columns 0.9 apart and 9 rows 1.3 apart, which span 9 by 10.4. That fits the
    /// 11 by 12 field which Ground paints round the same middle, so change the two together.
    /// </summary>
    private static SceneObject[] Mill() =>
    [
        Tall(Windmill, -35, 41).Holding(
            new SceneObject("Sails", new MeshRenderer(Sails), new RotateContinuously { Axis = RotationAxis.Z, RotationsPerMinute = 6 })
            {
                // Counted from the windmill, which holds the sails, so they stay on their hub if
                // the mill is moved or turned.
                LocalPosition = Buildings.SailHub,
            }),
        .. Planted(Wheat, Ground.Cornfield.X, Ground.Cornfield.Y, 11, 9, new(0.9f, 1.3f)),
        Solid(Scarecrow, -42, 27),
        Solid(Haystack, -45, 44), Solid(HayBale, -25, 41, 25), Solid(Crate, -31.2f, 39.6f, 15),
        Solid(Cart, -19.5f, 24.5f, 30),
    ];

    /// <summary>
    /// The sunflowers share the fence's middle, x 45.5, and stand 1.2 north of it. Six of them 1.4
    /// apart span 7 of its 9 units.
    /// </summary>
    private static SceneObject[] Farm() =>
    [
        Tall(Barn, 34, 42),
        Solid(HayBale, 40.2f, 39.5f), Solid(HayBale, 40.2f, 41.6f), Solid(Barrel, 28.3f, 39),
        Solid(Haystack, 44, 28), Solid(Cart, 23, 42, -70), Solid(HayBale, 37, 20, 40),
        Between(Fence, new(41, 34), new(50, 34)),
        .. Planted(Sunflower, 45.5f, 35.2f, 6, 1, new(1.4f)),
    ];

    /// <summary>
    /// The water's own things are placed from Ground.Pond and follow if it moves. The three trees
    /// at the end have fixed coordinates and would stay behind.
    /// </summary>
    private static SceneObject[] Pond()
    {
        var (x, z) = (Ground.Pond.X, Ground.Pond.Y);
        // A wall without a mesh, since Ground paints the water. It keeps runners out of the whole
        // circle, so the jetty, boat, reeds and lily pads inside need no walls of their own.
        var bank = Collider.Cylinder(ColliderKind.Wall, Ground.PondRadius, 0.1f);
        return
        [
            new SceneObject("Pond", bank) { Layer = Layers.Environment }.At(x, 0, z),
            Loose(Jetty, x + 4.6f, z + 1.6f, 70), Loose(Boat, x + 2.6f, z - 1.6f, 25),
            new SceneObject("Ducks", new RotateContinuously { RotationsPerMinute = 2.5f }).At(x - 2, 0, z + 1).Holding(
                Paddling(0, 1.2f), Paddling(-28, 0.7f), Paddling(-48, 0.7f)),
            .. new float[] { 100, 118, 190, 205, 275 }.Select(angle => OnPond(Reeds, angle, 6.4f)),
            .. new float[] { 70, 150, 235, 250, 300 }.Select(angle => OnPond(LilyPad, angle, 5.2f)),
            Solid(Rock, x - 5.4f, z - 5), Solid(Bench, x - 1, z + 7.9f),
            Tree(Oak, -46, -27), Tree(Pine, -45.5f, -45.5f), Tree(Maple, -24, -45),
        ];

        // The angle sets both the place on the circle and the model's own turn. Reeds at 100
        // degrees and 6.4 out land about 1.1 west and 6.3 north of the pond's middle.
        SceneObject OnPond(Mesh mesh, float angle, float radius) =>
            Loose(mesh, x + (Vectors.Polar(angle).X * radius), z + (Vectors.Polar(angle).Y * radius), angle);

        // The duck sits 2.3 from its pivot, so the turning parent carries it round in a circle,
        // one lap in 24 seconds. The angle says where on that circle it swims.
        static SceneObject Paddling(float angle, float size) => new SceneObject("Swim").Turn(0, angle, 0)
            .Holding(new SceneObject("Duck", new MeshRenderer(Duck)) { LocalScale = new(size) }.At(-2.3f, 0.04f));
    }

    /// <summary>
    /// Crops and fence are placed from Ground.Allotment. The painted bed ends 3 north of that
    /// middle, so the fence at 3.6 stands just outside it.
    /// </summary>
    private static SceneObject[] Orchard() =>
    [
        Tree(Apple, 36, -36), Tree(Apple, 45, -35), Tree(Apple, 40.5f, -44), Tree(Apple, 31, -44), Tree(Apple, 41, -27),
        Solid(Crate, 37.1f, -36.6f, 30), Tall(RedStall, 21.5f, -19, -30),
        .. Planted(Pumpkin, Ground.Allotment.X, Ground.Allotment.Y + 1.7f, 4, 1, new(1.8f)),
        .. Planted(Cabbage, Ground.Allotment.X, Ground.Allotment.Y - 1, 5, 2, new(1.45f, 1.5f)),
        Between(Fence, Ground.Allotment + new Vector2(-4, 3.6f), Ground.Allotment + new Vector2(4, 3.6f)),
    ];

    private static SceneObject Home(Prop cottage, float x, float z, float turn) =>
        Tall(cottage, x, z, turn).Holding(Effects.Smoke(Buildings.CottageChimney));
}
