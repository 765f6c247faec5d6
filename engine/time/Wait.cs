namespace Brannet.Engine;

/// <summary>What a routine yields: the game time until it goes on.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait OneFrame => default;
}
