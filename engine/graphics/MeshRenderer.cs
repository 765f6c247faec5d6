namespace Brannet.Engine;

/// <param name="IsSeeThrough">Whether the material's alpha counts.</param>
/// <param name="Steepness">The power to which that alpha is raised, so that a slight fade can show as a strong one.</param>
public sealed record Shader(bool IsSeeThrough, float Steepness = 1)
{
    public static readonly Shader Opaque = new(false);
    public static readonly Shader SeeThrough = new(true);
}

/// <summary>Every renderer has a material of its own, unless parts of one model are built to share one.</summary>
public sealed class Material
{
    /// <summary>Colours the mesh's dyed faces.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Shader Shader { get; set; } = Shader.Opaque;

    public float Opacity => Shader.IsSeeThrough ? MathF.Pow(Math.Clamp(Colour.A, 0, 1), Shader.Steepness) : 1;
}

public enum Batching
{
    /// <summary>May move, change colour, come and go.</summary>
    Moving,

    /// <summary>Stays as it is once the scene has started, and is merged with its neighbours into one draw.</summary>
    Still,

    /// <summary>Still, but kept apart so that it can fade.</summary>
    Fading,
}

public sealed class MeshRenderer(Mesh mesh, Batching batching = Batching.Moving) : Component
{
    public Mesh Mesh { get; } = mesh;

    public Batching Batching { get; } = batching;

    public Material Material { get; init; } = new();
}
