namespace Brannet.Engine;

public sealed class RandomSource(Random random)
{
    public RandomSource(int seed)
        : this(new Random(seed))
    {
    }

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; <paramref name="min"/> when they are equal.</summary>
    public int Range(int min, int max) => random.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => (float)(min + ((max - min) * random.NextDouble()));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the cube from −1 to 1.</summary>
    public Vector3 Scatter() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
}
