using Brannet.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Brannet.Film;

/// <summary>One clip: a scene, filmed for as long as its sound track lasts.</summary>
/// <param name="Quality">Of the JPEG frames, from 1 to 100.</param>
internal sealed record Shoot(string Name, SceneBuilder Scene, SoundClip Track, int Width, int Height, int Quality)
{
    private const int FramesPerSecond = 25;

    /// <summary>When the picture stands still, by the second. Such frames repeat the one before and cost nothing.</summary>
    public Predicate<double> Holds { get; init; } = _ => false;

    public void Film(Studio studio, Stream file)
    {
        var (content, clock) = (new Catalogue(), new FakeTimeProvider());
        Wardrobe.AddTo(content);
        content.AddScene(Name, Scene);
        using var runtime = new Runtime(content, DataFolder.None, clock, seed: 1);
        runtime.Screen.Resize(Width, Height);
        runtime.Scene.Load(Name);

        var frames = new List<byte[]>();
        while (frames.Count < Math.Round(Track.Seconds * FramesPerSecond))
        {
            runtime.Frame();
            using var jpeg = new MemoryStream();
            var picture = studio.Photograph(runtime);
            if (!Holds((frames.Count + 0.5) / FramesPerSecond))
            {
                picture.WriteJpeg(jpeg, Quality);
            }

            frames.Add(jpeg.ToArray());
            clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
        }

        new AviWriter(file).Write(frames, Width, Height, FramesPerSecond, Track);
    }
}
