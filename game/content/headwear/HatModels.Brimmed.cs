/*
 * Builds the hats with a full brim, mostly from banded profiles turned about the upright axis,
 * with trimmings grouped on. A brim is shaped flat and then bent, by Curled at the sides and by
 * ClearOfFleece at the back. Worn comes last, because it tilts and lowers the finished hat as one
 * piece, and everything before it assumes a hat standing upright on the origin.
 */
using static Brannet.Content.Millinery;

namespace Brannet.Content;

/// <summary>Hats, each about the sheep's crown. These are the ones with a brim all round.</summary>
internal static partial class HatModels
{
    public static readonly Colour Red = Colour.Hex(0xEE3B3B), Green = Colour.Hex(0x12A866), Blue = Colour.Hex(0x2F86F0);

    private static readonly Colour Gold = Palette.Gold, Cream = Palette.Panel;

    public static Mesh Bowler()
    {
        var felt = Colour.Hex(0x3A3F63);
        // A colour belongs to the band that ends at its point, which is why the first point has
        // none. The profile runs out along the underside and back over the top to Fit, where the
        // crown's first band starts slightly lower and hides the join.
        var brim = Shape.Banded(16, (0, 0), (0.6f, 0, felt), (0.66f, 0.07f, felt), (0.6f, 0.1f, felt.Lighter(0.15f)), (Fit, 0.05f, felt));
        // The daisy is set at the front and then turned about the hat's axis, which slides it 48
        // degrees round the band while it still faces outward.
        return Shape.Group(
                brim.Curled(0.3f),
                Shape.Banded(16, (Fit + 0.02f, 0.04f), (Fit + 0.04f, 0.23f, Red), (Fit, 0.23f, Red)),
                Dome(16, Fit + 0.03f, 0.46f).At(0, 0.23f, 0).Painted(felt.Lighter(0.08f)),
                Daisy().Turned(-22, 0, 0).At(0, 0.33f, 0.5f).Turned(0, 48, 0))
            .Worn(rake: 8);
    }

    public static Mesh Top()
    {
        var (silk, sheen) = (Colour.Hex(0x7A2F8F), Colour.Hex(0x9A48B0));
        // The gold band steps in from Fit + 0.02 to Fit - 0.01 at its top, so that it stands out
        // from the silk.
        return Shape.Group(
                Shape.Banded(16, (0, 0), (0.68f, 0, silk), (0.7f, 0.06f, Gold), (Fit, 0.06f, silk)).Curled(0.35f),
                Shape.Banded(16, (Fit + 0.02f, 0.04f), (Fit + 0.02f, 0.3f, Gold), (Fit - 0.01f, 0.3f, Gold), (Fit + 0.01f, 0.62f, silk),
                    (0.54f, 1.02f, silk), (0.5f, 1.06f, sheen.Lighter(0.25f)), (0, 1.06f, sheen)),
                Feather(0.95f, 0.26f).Painted(Palette.Gem).Turned(-8, 0, -14).At(0.42f, 0.14f, 0.2f),
                Feather(0.7f, 0.22f).Painted(Paint.Pink).Turned(-8, 0, -38).At(0.42f, 0.14f, 0.22f),
                Bead(0.1f).Painted(Red).At(0.4f, 0.19f, 0.24f).Shadowless())
            .Worn(rake: 8);
    }

    public static Mesh Cowboy()
    {
        var (hide, edge, strap) = (Colour.Hex(0xD08A42), Colour.Hex(0xF7DBA7), Colour.Hex(0x7A3524));
        // The rings at Fit and 0.66 lie in the flat of the brim. They give the bends corners to
        // move between the middle and the edge.
        var brim = Shape.Banded(16, (0, 0), (Fit, 0, hide), (0.66f, 0, hide), (0.88f, 0, hide), (0.89f, 0.05f, edge), (0.82f, 0.05f, edge),
            (0.66f, 0.05f, hide), (Fit, 0.05f, hide));
        var crown = Shape.Banded(16, (Fit + 0.02f, 0.03f), (Fit + 0.01f, 0.19f, strap), (0.38f, 0.56f, hide), (0.3f, 0.7f, hide),
            (0.19f, 0.68f, hide.Lighter(0.1f)), (0, 0.54f, hide.Darker(0.2f)));
        var star = Star(0.17f, Gold).Turned(-6, 0, 0).At(0, 0.27f, 0.45f);
        return Shape.Group(brim.Curled(1.1f).Bent(ClearOfFleece), crown.Bent(Creased), star).Worn(rake: -6);

        // Narrows the crown from 0.5 up and presses a crease into its top: above 0.6, a corner at
        // x = 0 drops by 0.11 and one at 0.2 to either side by nothing.
        static Vector3 Creased(Vector3 p) =>
            p.Y < 0.5f ? p : new(p.X * 0.9f, p.Y - (p.Y > 0.6f ? Ease.Lerp(0.11f, 0, Math.Abs(p.X) / 0.2f) : 0), p.Z);
    }

    public static Mesh Wizard()
    {
        var cloth = Colour.Hex(0x4A4FD8);
        var brim = Shape.Banded(14, (0, 0), (0.82f, -0.02f, cloth), (0.83f, 0.03f, Gold), (0.77f, 0.04f, Gold), (Fit, 0.09f, cloth));
        var spire = Shape.Tube(
            10, (new(0, 0.1f, 0), 0.46f), (new(0, 0.75f, 0), 0.26f), (new(0, 0.85f, 0), 0.23f), (new(0.06f, 1.12f, 0), 0.17f),
            (new(0.26f, 1.32f, 0), 0.13f), (new(0.52f, 1.33f, 0), 0.085f), (new(0.72f, 1.14f, 0), 0.015f));
        // The product of x and z lifts two opposite quarters of the brim and lowers the other two,
        // for a floppy wave.
        return Shape.Group(
                brim.Bent(p => p with { Y = p.Y + (p.X * p.Z * 0.16f) }).Bent(ClearOfFleece),
                spire.Painted(cloth),
                Shape.Banded(14, (0.49f, 0.05f), (0.45f, 0.22f, Gold), (0.38f, 0.23f, Gold)),
                Spangle(0.16f, height: 0.44f).Around(4),
                Spangle(0.1f, height: 0.73f).Turned(0, 45, 0).Around(4),
                Star(0.19f, Gold).Around(2).At(0.72f, 0.98f, 0))
            .Worn(rake: 6);

        static Mesh Spangle(float radius, float height) => Star(radius, Gold.Lighter(0.3f)).Bent(p =>
        {
            // Radius of the spire at this height, plus a hair: at 0.75 it gives 0.269 where the
            // spire has 0.26, so the star lies just outside the cloth. The numbers follow the
            // spire's lowest section and must change with it. Half of the star's relief is added
            // on top.
            var girth = 0.5f - ((height + p.Y) * 0.308f) + (p.Z * 0.5f);
            // Wraps the star round the cone by treating x as a length of arc, with x = 0 at the
            // front.
            return (Vectors.Polar(90 - float.RadiansToDegrees(p.X / girth)) * girth).AtHeight(height + p.Y);
        });
    }

    /// <summary>Rolls a brim up at the sides.</summary>
    private static Mesh Curled(this Mesh brim, float amount) => brim.Bent(p =>
    {
        // The middle 0.3 to either side stays flat, and beyond it the lift grows with the square:
        // an edge at 0.89 with an amount of 1.1 rises by 0.38.
        var reach = Math.Max(Math.Abs(p.X) - 0.3f, 0);
        return p with { Y = p.Y + (reach * reach * amount) };
    });

    /// <summary>Lifts the back of a wide brim over the sheep's shoulders.</summary>
    private static Vector3 ClearOfFleece(Vector3 p) => p with { Y = p.Y + Ease.Lerp(0, 0.16f, (-p.Z - Fit) / 0.45f) };

    /// <summary>
    /// The petals are laid flat to be spread round the upright axis, and then the whole ring is
    /// stood up to face +z.
    /// </summary>
    private static Mesh Daisy() => Shape.Group(
            Feather(0.25f, 0.12f).Turned(90, 0, 0).Around(7).Turned(90, 0, 0).Painted(Cream),
            Shape.Ball(0.08f, detail: 0).Painted(Gold))
        .Shadowless();
}
