/*
 * Lists what the wheel can award and derives each prize's picture, gems or hat from its name and
 * position.
 */
namespace Brannet;

public enum Prize
{
    NONE,
    GEM5,
    GEM10,
    /// <summary>
    /// The six hats must stay together and in the order of Hat, because AwardedHat counts from
    /// here: HAT_CAP_GREEN is 4 further on, and Hat.PARTY_RED + 4 is CAP_GREEN.
    /// </summary>
    HAT_PARTY_RED,
    HAT_PARTY_GREEN,
    HAT_PARTY_BLUE,
    HAT_CAP_RED,
    HAT_CAP_GREEN,
    HAT_CAP_BLUE,
    GEM25,
    GEM50,
    GEM100,
}

public static class Prizes
{
    /// <summary>
    /// The member's name is part of the path, GEM5 giving Rewards/reward_gem5, so renaming one
    /// means renaming its picture.
    /// </summary>
    public static string PicturePath(this Prize prize) => $"Rewards/reward_{prize.ToString().ToLowerInvariant()}";

    /// <summary>The gems that it awards, or 0.</summary>
    public static int Gems(this Prize prize) => prize switch
    {
        Prize.GEM5 => 5,
        Prize.GEM10 => 10,
        Prize.GEM25 => 25,
        Prize.GEM50 => 50,
        Prize.GEM100 => 100,
        _ => 0,
    };

    /// <summary>The hat that it unlocks, or none.</summary>
    public static Hat AwardedHat(this Prize prize) =>
        prize is >= Prize.HAT_PARTY_RED and <= Prize.HAT_CAP_BLUE ? Hat.PARTY_RED + (prize - Prize.HAT_PARTY_RED) : Hat.NONE;
}
