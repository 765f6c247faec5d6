/*
 * Forwards the static questions and purchases to the Look of each kind, which keeps its records in
 * the settings, so they need no instance. The palettes belong to the component, and Chosen joins
 * the two by using the stored number as an index.
 */
namespace Brannet;

/// <summary>Holds the palettes, in the menu and in the race, and answers what is unlocked and what it costs.</summary>
public sealed partial class UnlockManager : Component
{
    /// <summary>
    /// A colour's position is the number that is stored and unlocked, so reordering a list changes
    /// what players wear and own. Position 0 is the free one.
    /// </summary>
    public required IReadOnlyList<Colour> TeamColours, WoolColours, HeadAndFeetColours;

    public static bool IsTeamColourUnlocked(int number) => Look.TeamColour.IsUnlocked(number);

    public static bool IsWoolColourUnlocked(int number) => Look.WoolColour.IsUnlocked(number);

    public static bool IsHeadColourUnlocked(int number) => Look.HeadColour.IsUnlocked(number);

    public static bool IsHatUnlocked(int number) => Look.Hat.IsUnlocked(number);

    /// <summary>
    /// The number plays no part, since a kind has one price: 4 gems are too few for any team colour
    /// and 5 are enough.
    /// </summary>
    public static bool CanAffordTeamColour(int number) => Look.TeamColour.IsAffordable;

    public static bool CanAffordWoolColour(int number) => Look.WoolColour.IsAffordable;

    public static bool CanAffordHeadColour(int number) => Look.HeadColour.IsAffordable;

    public static bool CanAffordHat(int number) => Look.Hat.IsAffordable;

    /// <summary>
    /// Charges without checking the balance or an earlier unlock, so ask CanAffordTeamColour and
    /// IsTeamColourUnlocked first.
    /// </summary>
    public static void UnlockTeamColour(int number) => Look.TeamColour.Buy(number);

    public static void UnlockWoolColour(int number) => Look.WoolColour.Buy(number);

    public static void UnlockHeadColour(int number) => Look.HeadColour.Buy(number);

    public static void UnlockHat(int number) => Look.Hat.Buy(number);

    public static int GetTeamColourCost(int number) => Look.TeamColour.Cost;

    public static int GetWoolColourCost(int number) => Look.WoolColour.Cost;

    public static int GetHeadColourCost(int number) => Look.HeadColour.Cost;

    public static int GetHatCost(int number) => Look.Hat.Cost;

    public IReadOnlyList<Colour> PaletteOf(ColourType type) => type switch
    {
        ColourType.Team => TeamColours,
        ColourType.Wool => WoolColours,
        _ => HeadAndFeetColours,
    };

    /// <summary>The colour of that kind that the player wears.</summary>
    public Colour Chosen(ColourType type) => PaletteOf(type)[Settings.GetChoice(Look.Of(type).ChoiceKey, PaletteOf(type).Count)];
}
