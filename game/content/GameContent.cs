/*
 * Gathers scenes and templates into one catalogue under the names by which the game looks them up.
 * The wardrobe and the wheel add their own entries.
 */
namespace Brannet.Content;

/// <summary>Everything that the game's code asks for by name.</summary>
public static class GameContent
{
    public static Catalogue Build()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(SceneNames.Splash, StartupScenes.Splash);
        catalogue.AddScene(SceneNames.Disclaimer, StartupScenes.Disclaimer);
        catalogue.AddScene(SceneNames.Name, StartupScenes.Name);
        catalogue.AddScene(SceneNames.MainMenu, MainMenuScene.Build);
        catalogue.AddScene(SceneNames.Race, RaceScene.Build);
        catalogue.AddScene(SceneNames.Wheel, WheelScene.Build);
        // Effects.Boost is handed over uncalled, so no effect is built here.
        catalogue.AddTemplate(Runner.BOOSTEFFECT, Effects.Boost);
        Wardrobe.AddTo(catalogue);
        WheelScene.AddPicturesTo(catalogue);
        return catalogue;
    }
}
