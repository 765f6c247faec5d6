namespace Vorlex.Tests;

/// <summary>Answers with the given values, then with zeros, and writes down what it was asked.</summary>
internal sealed class ScriptedRandom(params double[] answers) : Random
{
    private readonly List<string> asked = [];

    /// <summary>The draws so far: the bound of each integer draw, and "d" for each double.</summary>
    public string Draws => string.Join(' ', asked);

    public override int Next(int maxValue) => (int)Answer($"{maxValue}");

    public override int Next(int minValue, int maxValue) => minValue + Next(maxValue - minValue);

    public override double NextDouble() => Answer("d");

    private double Answer(string question)
    {
        asked.Add(question);
        return answers.ElementAtOrDefault(asked.Count - 1);
    }
}
