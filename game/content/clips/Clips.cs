namespace Brannet.Content;

/// <summary>The films that ship with the game. <c>tools/film</c> shoots them.</summary>
internal static class Clips
{
    public static readonly VideoClip Splash = Embedded("splash.avi"), Hats = Embedded("hats.avi"), Boost = Embedded("boost.avi");

    private static VideoClip Embedded(string name) =>
        new(name, () => typeof(Clips).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("it is not in the game"));
}
