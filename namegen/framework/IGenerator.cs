namespace Vorlex.Scripts.Generators;

public interface IGenerator
{
    string Generate();
}

/// <summary>Learns from examples and hands out generators, each a snapshot of what it knew then.</summary>
public interface IGeneratorBuilder
{
    void Teach(IEnumerable<string>? examples);

    void Teach(string example);

    IGenerator ToGenerator();
}
