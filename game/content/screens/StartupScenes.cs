/*
 * Builds the splash video, the disclaimer and the question for the player's name, each as a scene
 * of its own. The last two share OverVillage, which sets a panel over the village backdrop. In
 * both, the controller is made before its widgets, because buttons and toggle are bound to its
 * methods, and the widgets it works with are then stored in it.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>The three screens before the main menu.</summary>
internal static class StartupScenes
{
    private const float Width = 560;
    /// <summary>
    /// The limit handed to the text field for the player's name.
    /// </summary>
    private const int LongestName = 16;

    /// <summary>
    /// This text and the next tell the player what is stored and sent, so they must change whenever
    /// that does. The disclaimer gives them four lines and two at size 26, and longer words need a
    /// higher count there.
    /// </summary>
    private const string WhatIsKept =
        "Brannet keeps your name, settings, scores, gems and unlocks in a folder on this computer, along with counts of "
        + "starts and videos, a log of the last run and any screenshots you take.";

    private const string WhatIsSent = "Nothing leaves this computer. The game never goes online, and its videos come with it.";

    public static IEnumerable<SceneObject> Splash()
    {
        // One picture with two users: the video player gets it as its image, and the canvas shows
        // it.
        var picture = new RawImage();
        return
        [
            new("Camera", new Camera { Background = Palette.Ink }, new CameraFade { MatchCameraColour = true, FadeInDuration = 0.5f }),
            new("Fade Out", new CameraFade { MatchCameraColour = true, In = false, FadeOutWait = 5, FadeOutDuration = 0.9f }),
            new("Splash", new SplashScreenScript(), new StreamVideo { image = picture, videoToPlay = Clips.Splash }),
            Canvas("Screen", 0, new SceneObject("Picture", picture)),
        ];
    }

    /// <summary>
    /// The way on starts hidden: the OK button lies in a stack with the hint about the box, over a
    /// room of the button's own size. Showing it therefore moves nothing else in the column.
    /// </summary>
    public static IEnumerable<SceneObject> Disclaimer()
    {
        var disclaimer = new Disclaimer();
        disclaimer.buttonOk = Button("OK", disclaimer.OkClicked, Icons.Play, Palette.Gold, Width).Hidden();
        var agree = FormControls.Toggle("I AGREE", disclaimer.ToggleChanged, Width);
        // The controller needs the Toggle component, while the column needs the object that
        // carries it, so both are kept.
        disclaimer.toggle = agree.Get<Toggle>();

        var fadeIn = new CameraFade { FillColour = Palette.Ink, FadeInDuration = 0.4f };
        return OverVillage(new("Disclaimer", disclaimer, fadeIn), Column(
            14,
            Title("BEFORE YOU PLAY", Width),
            Text(WhatIsKept, 26, Width, lines: 4),
            Text(WhatIsSent, 26, Width, lines: 2),
            Button("PRIVACY POLICY", disclaimer.OpenPrivacyPolicy, Icons.Shield, Palette.Inset, Width),
            agree.SelectedAtStart(),
            Stack(Room(Width, ButtonHeight), Text("Tick the box to go on", 26, Width).Coloured(Palette.FaintInk), disclaimer.buttonOk)));
    }

    /// <summary>
    /// NameChanger is given the field's component, so AcceptName can read what was typed when OK is
    /// pressed.
    /// </summary>
    public static IEnumerable<SceneObject> Name()
    {
        var field = FormControls.TextField("Name Field", placeholder: "Player", LongestName, Width);
        var name = new NameChanger { inputName = field.Get<TextField>() };
        return OverVillage(new("Name Changer", name), Column(
            18,
            Icon(Logo.Title, 440),
            Title("WHAT'S YOUR NAME?", Width),
            field.SelectedAtStart(),
            Button("OK", name.AcceptName, Icons.Play, Palette.Gold, Width)));
    }

    // Pointing at a button does not select it here, or it would take the typing away from the field.
    private static SceneObject[] OverVillage(SceneObject controller, SceneObject content) =>
    [
        controller,
        .. Backdrop.Build(),
        Canvas("Screen", 0, Panel(content).Pinned(Middle())),
    ];
}
