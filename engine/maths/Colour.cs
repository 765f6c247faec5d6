namespace Brannet.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Red = new(1, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Colour operator +(Colour a, Colour b) => From(a.Vector + b.Vector);

    public static Colour operator -(Colour a, Colour b) => From(a.Vector - b.Vector);

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    public static Colour operator *(Colour a, float factor) => From(a.Vector * factor);

    public static Colour operator /(Colour a, float divisor) => From(a.Vector / divisor);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Towards(Colour other, float amount) => From(Vector4.Lerp(Vector, other.Vector, amount));

    public Colour Lighter(float amount) => Towards(White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep blue rather than black, which keeps shades from looking dirty.</summary>
    public Colour Darker(float amount) => Towards(this * new Colour(0.1f, 0.06f, 0.3f), amount);

    /// <summary>Equal but for rounding.</summary>
    public bool IsCloseTo(Colour other) => Vector4.DistanceSquared(Vector, other.Vector) < 1e-10f;

    /// <summary>Four bytes with red the lowest, as textures and vertices store them.</summary>
    public static uint Pack(Vector4 colour)
    {
        var bytes = (Vector4.ClampNative(colour, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return (uint)(Byte(bytes.X) | Byte(bytes.Y) << 8 | Byte(bytes.Z) << 16 | Byte(bytes.W) << 24);

        static int Byte(float value) => float.ConvertToIntegerNative<int>(value);
    }
}
