namespace Brannet.Engine;

/// <summary>An object is on one layer; a ray names the layers that it can hit.</summary>
[Flags]
public enum Layers
{
    Default = 1,
    Environment = 2,
    All = ~0,
}
