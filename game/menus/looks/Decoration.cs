/*
 * Numbers the decorations; the race uses HORNS and PARTYHAT_BLUE only as bounds of a draw whose
 * result it discards.
 */
namespace Brannet;

public enum Decoration
{
    NONE,
    HORNS,
    HAIR,
    HAIR2,
    SHADES,
    BUNNYEARS,
    BOWLERHAT,
    TOPHAT,
    CONE,
    PARTYHAT_RED,
    PARTYHAT_GREEN,
    PARTYHAT_BLUE,
    LAST_DECO,
}
