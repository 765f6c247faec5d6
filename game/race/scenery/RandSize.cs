namespace Brannet;

/// <summary>Scales its object once by a random factor.</summary>
public sealed class RandSize : Component
{
    /// <summary>Factors, for all their names.</summary>
    public float minPercent = 0.75f, maxPercent = 1.25f;

    protected override void OnStart() => Object.LocalScale *= Runtime.Decoration.Range(minPercent, maxPercent);
}
