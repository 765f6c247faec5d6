namespace Brannet;

/// <summary>The settings store keeps these values.</summary>
public enum Hat
{
    NONE,
    BOWLER,
    TOP,
    COWBOY,
    WIZARD,
    CONE,
    PEAKY,
    JESTER,
    HERO,
    PARTY_RED,
    PARTY_GREEN,
    PARTY_BLUE,
    CAP_RED,
    CAP_GREEN,
    CAP_BLUE,
    LAST_HAT,
}
