/*
 * Makes the village's shared models when the class is first used, and pairs those that block the
 * way with a footprint. Districts names them and Placing turns them into scene objects, so many
 * objects show one mesh. Fences and hedges come in any length, so they are made on demand and
 * remembered by length. Footprint sizes are written by hand and only a wall's height is read from
 * the mesh: when a model changes shape, its numbers here must change too.
 */
namespace Brannet.Content;

/// <summary>The village's models, each made once, with their footprints.</summary>
internal static class Props
{
    /// <summary>
    /// Keyed by the exact length, so two lengths that differ by a rounding error get a model each.
    /// The hedge round the village asks 32 times for 12.75 and gets one mesh.
    /// </summary>
    private static readonly Dictionary<float, Prop> Fences = [], Hedges = [];

    public static readonly Prop RedCottage = Cottage(Paint.RedRoof), BlueCottage = Cottage(Paint.BlueRoof);
    public static readonly Prop YellowCottage = Cottage(Paint.YellowRoof);
    public static readonly Prop RedHouse = House(Paint.RedRoof), BlueHouse = House(Paint.BlueRoof), YellowHouse = House(Paint.YellowRoof);
    public static readonly Prop Inn = new(Buildings.Inn(), 10, 6);
    public static readonly Prop Barn = new(Buildings.Barn(), 10, 8);
    public static readonly Prop ClockTower = new(Buildings.ClockTower(), 4, 4);
    /// <summary>
    /// One number makes a round footprint and gives its diameter, so runners are stopped 3 from the
    /// mill's middle.
    /// </summary>
    public static readonly Prop Windmill = new(Buildings.Windmill(), 6);

    public static readonly Prop Fountain = new(Furniture.Fountain(), 7.2f);
    public static readonly Prop RedStall = Stall(Paint.RedRoof), BlueStall = Stall(Paint.BlueRoof), YellowStall = Stall(Paint.YellowRoof);
    public static readonly Prop Well = new(Furniture.Well(), 2.4f);
    public static readonly Prop Cart = new(Furniture.Cart(), 4, 2.2f);
    public static readonly Prop HayBale = new(Furniture.HayBale(), 2, 2);
    public static readonly Prop Haystack = new(Furniture.Haystack(), 3.6f);
    public static readonly Prop Barrel = new(Furniture.Barrel(), 1.2f);
    public static readonly Prop Crate = new(Furniture.Crate(), 1.1f, 1.1f);
    public static readonly Prop Bench = new(Furniture.Bench(), 2.6f, 0.9f);
    public static readonly Prop LampPost = new(Furniture.LampPost(), 0.5f);
    public static readonly Prop Scarecrow = new(Furniture.Scarecrow(), 0.6f);
    /// <summary>
    /// Every Tree stands on this trunk, whose footprint is the only part of it in a runner's way.
    /// </summary>
    public static readonly Prop Trunk = new(Plants.Trunk(), 0.9f);
    public static readonly Prop Bush = new(Plants.Bush(), 1.8f);
    public static readonly Prop Rock = new(Plants.Rock(), 1.6f);

    /// <summary>
    /// From here on bare meshes without footprints, for crowns, crops and things that are run
    /// through or lie out of reach.
    /// </summary>
    public static readonly Mesh Sails = Buildings.WindmillSails(), Bunting = Furniture.Bunting(9);
    public static readonly Mesh Jetty = Furniture.Jetty(), Boat = Furniture.Boat(), Duck = Furniture.Duck();
    public static readonly Mesh Oak = Plants.RoundCrown(Paint.Leaf), Apple = Plants.AppleCrown(), Pine = Plants.PineCrown();
    public static readonly Mesh Cherry = Plants.RoundCrown(Paint.Pink), Maple = Plants.RoundCrown(Colour.Hex(0xF59A2E));
    public static readonly Mesh Reeds = Plants.Reeds(), LilyPad = Plants.LilyPad(), Wheat = Plants.Wheat();
    public static readonly Mesh Pumpkin = Plants.Pumpkin(), Cabbage = Plants.Cabbage(), Sunflower = Plants.Sunflower();

    /// <summary>
    /// The length runs along the model's x, which Placing.Between turns to point from one end to
    /// the other.
    /// </summary>
    public static Prop Fence(float length) =>
        Fences.GetValueOrDefault(length) ?? (Fences[length] = new(Furniture.Fence(length), length, 0.4f));

    public static Prop Hedge(float length) =>
        Hedges.GetValueOrDefault(length) ?? (Hedges[length] = new(Plants.Hedge(length), length, 1.8f));

    private static Prop Cottage(Colour roof) => new(Buildings.Cottage(roof), 7, 5.5f);

    /// <summary>
    /// The width counts where houses stand in a row: those at x 8 and 13.5 in the north lane meet
    /// exactly at 10.75.
    /// </summary>
    private static Prop House(Colour roof) => new(Buildings.TownHouse(roof), 5.5f, 5.5f);

    private static Prop Stall(Colour awning) => new(Furniture.Stall(awning), 4, 2.4f);
}
