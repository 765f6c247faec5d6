/*
 * Fills the catalogue that the app starts from: one scene for each generator screen, then the
 * index. A scene is registered as a function, so its screen component and buttons are made when
 * the scene is built, not when the catalogue is. The buttons call methods of that one screen
 * instance, which shows the result in its own label.
 */
using Vorlex.Scripts.CityNameGenerators;
using Vorlex.Scripts.PersonNameGenerators;
using static Vorlex.Sample.Scripts.SampleLook;

namespace Vorlex.Sample.Scripts;

/// <summary>The six screens with their buttons, and the index that leads to them.</summary>
public static class SampleScenes
{
    public const string Index = "Vorlex";

    public static Catalogue Build()
    {
        var catalogue = new Catalogue();
        // Vietnamese belongs to the complex generator and is missing from the simple one's types,
        // so its buttons are added by hand. Their argument must keep the form "origin.gender".
        Add<ModernNameGenerator>("People", screen =>
        [
            .. Each(new SimplePersonNameGenerator().SupportedTypes, screen.GenerateName),
            new("Vietnamese Male", () => screen.GenerateComplexName("Vietnamese.Male"), Palette.Gold),
            new("Vietnamese Female", () => screen.GenerateComplexName("Vietnamese.Female"), Palette.Gold),
        ]);
        Add<CityGenerator>("Cities", screen => [.. Each(new CityNameGenerator().SupportedTypes, screen.GenerateName)]);
        // "Elf" is already among the labels; the extra buttons ask for an elf of a given gender.
        Add<FantasyNameGenerator>("Fantasy", screen =>
        [
            .. Each(screen.Labels, screen.GenerateName),
            .. Enum.GetNames<Gender>().Select(gender => new Choice($"Elf {gender}", () => screen.GenerateElfName(gender), Palette.Gold)),
        ]);
        Add<AnimalGenerator>("Animals", screen => [.. Each(screen.Labels, screen.GenerateName)]);
        Add<PlanetNameGenerator>("Planets", screen =>
        [
            new("Planet", screen.GeneratePlanetName),
            new("Star Trek Planet", screen.GenerateStarTrekPlanetName),
            new("Star Wars Planet", screen.GenerateStarWarsPlanetName),
        ]);
        Add<OthersGenerator>("Colours & Minerals", screen =>
        [
            new("Simple Color", screen.GenerateSimpleColorName),
            new("Complex Color", screen.GenerateComplexColorName),
            new("Mineral", screen.GenerateMineralName),
        ]);

        // Read before the index is added, so that the index gets no button leading to itself.
        string[] screens = [.. catalogue.Names<SceneBuilder>()];
        catalogue.AddScene(Index, () => IndexPage(screens));
        return catalogue;

        // The choices are made before ScreenPage sets the label, so they may use the screen's
        // generators but must leave its label to the handlers.
        void Add<T>(string title, Func<T, Choice[]> choices)
            where T : SampleScreen, new() => catalogue.AddScene(title, () =>
            {
                var screen = new T();
                return ScreenPage(title, screen, choices(screen));
            });
    }

    /// <summary>
    /// The argument is both the caption and what the handler receives, so a caption cannot be
    /// reworded on its own.
    /// </summary>
    private static IEnumerable<Choice> Each(IEnumerable<string> arguments, Action<string> handler) =>
        arguments.Select(argument => new Choice(argument, () => handler(argument)));
}
