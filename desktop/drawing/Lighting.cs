namespace Brannet.Desktop;

/// <summary>
/// Places and lights meshes on the processor. Models are small, so this costs little, and it buys one draw for everything that
/// moves, no work for faces that look away, and the same light as on baked scenery and on portraits.
/// </summary>
internal static class Lighting
{
    /// <summary>Shadows lie over everything painted on the ground.</summary>
    private const float ShadowHeight = 0.07f;

    /// <param name="dye">The material's colour, with its opacity as w.</param>
    /// <param name="eye">Faces that look away from here are left out; null keeps all.</param>
    public static void Add(Mesh mesh, in Matrix4x4 placement, Vector4 dye, Vector3? eye, Triangles lit, Triangles? shadows)
    {
        var (opacity, shade) = (dye.W, Colour.Pack(Daylight.Shadow.Premultiplied));
        dye.W = 1;
        foreach (ref readonly var face in mesh.Span)
        {
            var a = Vector3.Transform(face.A, placement);
            var b = Vector3.Transform(face.B, placement);
            var c = Vector3.Transform(face.C, placement);
            var outward = Vector3.Cross(b - a, c - a);
            if (eye is not { } from || Vector3.Dot(outward, from - a) > 0)
            {
                var light = Daylight.On(Vector3.Normalize(outward), face.Finish, dye) * opacity;
                lit.Add(a, Colour.Pack(face.AtA.Vector * light));
                lit.Add(b, Colour.Pack(face.AtB.Vector * light));
                lit.Add(c, Colour.Pack(face.AtC.Vector * light));
            }

            if (shadows is not null && (face.Finish & Finish.Shadowless) == 0 && Vector3.Dot(outward, Daylight.ToSun) > 0)
            {
                shadows.Add(Daylight.ShadowOf(a, ShadowHeight), shade);
                shadows.Add(Daylight.ShadowOf(b, ShadowHeight), shade);
                shadows.Add(Daylight.ShadowOf(c, ShadowHeight), shade);
            }
        }
    }
}
