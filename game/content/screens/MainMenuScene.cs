/*
 * Assembles the main menu as a list of scene objects wired to three managers, for unlocks, menu
 * and options. Build makes one instance for one scene; its fields hold the managers while the
 * private methods draw the panels. As a panel is drawn, its labels and first button are stored in
 * the manager that works it, and its buttons are bound to that manager's methods. Panels are also
 * handed to the menu manager on their way into the canvas, so what it holds are the very objects
 * in the scene. This code hides none of them itself.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>The main menu: the sheep on its patch of the village, and one panel at a time beside it or under it.</summary>
internal sealed class MainMenuScene
{
    /// <summary>
    /// Aside is how far left of the middle the panels stand on a wide screen, which leaves the
    /// right side to the sheep.
    /// </summary>
    private const float Aside = -320, PanelWidth = 420;

    /// <summary>
    /// The hat buttons, the swatches and the scene's own object share this one instance, so it must
    /// not be made anew in any of the methods below.
    /// </summary>
    private readonly UnlockManager unlocks = Palettes.NewUnlockManager();
    private readonly MainMenuManager menu =
        new() { audioError = Sounds.Refusal, audioUnlock = Sounds.Unlock, labelTotalGems = Text("", 38, 104) };
    /// <summary>
    /// Options puts these same labels on its switches. They start empty, so their words come from
    /// the manager.
    /// </summary>
    private readonly OptionsManager options = new() { labelAudio = Setting(), labelControls = Setting(), labelQuality = Setting() };

    public static IEnumerable<SceneObject> Build() => new MainMenuScene().Objects();

    private static Label Setting() => Text("", 30, 140, Alignment.Right);

    /// <summary>
    /// A panel is pinned by its middle, so it has to be built and measured before its place at the
    /// bottom of a tall screen is known: one 500 high goes to 500 / 2 + 24 = 274, which leaves 24
    /// beneath it.
    /// </summary>
    private static SceneObject Sheet(string name, params SceneObject[] rows)
    {
        var panel = Panel(Column(14, [Title(name, PanelWidth), .. rows]), padding: 26);
        return Group(name, panel.Pinned(Middle(Aside), Bottom((SizeOf(panel).Y / 2) + 24)));
    }

    private static SceneObject Back(Action onPress) => Button("BACK", onPress, Icons.ArrowLeft, Palette.Inset, PanelWidth);

    /// <summary>
    /// The row must fit in PanelWidth: an icon of 46, a name of 170, a state of 140 and two gaps of
    /// 8 make 372 of the 420.
    /// </summary>
    private static SceneObject Switch(string name, Action onPress, SceneObject icon, Label state) => Button(
        name, onPress, new(PanelWidth, ButtonHeight), Palette.Sky, Row(8, icon, Text(name, 30, 170, Alignment.Left), state));

    /// <summary>
    /// The label is 20 wide for one digit and 32 from 10 upwards, so a price of three digits would
    /// need a wider case.
    /// </summary>
    private static SceneObject Price(int cost) => Row(0, Icon(Icons.Gem, 26), Outlined($"{cost}", 26, cost < 10 ? 20 : 32));

    /// <summary>
    /// The swatch panels come first because each call returns two things, the panel and its first
    /// button; the other panels are stored by assignments inside the argument list. The backdrop's
    /// camera keeps the lawn at the spots given here, to the right of the panels when wide and
    /// above them when tall. The stage stands on that same lawn, so moving the sheep on the screen
    /// means changing those spots, not the stage.
    /// </summary>
    private SceneObject[] Objects()
    {
        (menu.panelTeamColour, menu.firstButtonTeamColour) = Swatches("TEAM", ColourType.Team, unlocks.SelectTeamColourClicked);
        (menu.panelWoolColour, menu.firstButtonWoolColour) = Swatches("WOOL", ColourType.Wool, unlocks.SelectWoolColourClicked);
        (menu.panelHeadColour, menu.firstButtonHeadColour) = Swatches("HEAD & LEGS", ColourType.Head, unlocks.SelectHeadColourClicked);
        var gems = Stack(Plate(Plates.Sign(Palette.Panel), new(186, 64)), Row(4, Icon(Icons.Gem, 46), menu.labelTotalGems));
        var sheep = Sheep.Build(ObjectNames.MenuAvatar, SheepModel.Near);

        return
        [
            new(ObjectNames.UnlockManager, unlocks),
            new(ObjectNames.MainMenuManager, menu, options, new SoundSource(), new ScreenShotter()),
            .. Backdrop.Build(wide: Middle(250, -95, scale: 165), tall: Middle(0, 175, scale: 128)),
            new SceneObject("Stage") { LocalPosition = Ground.Lawn.AtHeight(0) }.Turn(0, 232, 0).Holding(sheep),
            Screens.Menu(
                "Menu",
                gems.Pinned(TopRight(117, 54)),
                menu.panelMain = Main(),
                menu.panelCustomise = Customise(),
                menu.panelTeamColour,
                menu.panelWoolColour,
                menu.panelHeadColour,
                menu.panelOptions = Options(),
                menu.panelHelp = Help()),
            .. AdObjects.Build(),
            Fader.Build(),
        ];
    }

    /// <summary>
    /// The logo is pinned apart from the column of buttons, so a button more or less calls for new
    /// offsets in both layouts.
    /// </summary>
    private SceneObject Main() => Group(
        "Main",
        Icon(Logo.Title, 560).Object.Pinned(Middle(Aside, 218), Bottom(548)),
        Column(
            14,
            menu.firstButtonMain = Button(
                "PLAY", menu.BeginGame, new(380, 104), Palette.Gold, Row(10, Icon(Icons.Play, 58), Text("PLAY", 58, 150))),
            Button("CUSTOMISE", menu.ShowPanelCustomise, Icons.Hat, width: 380),
            Button("OPTIONS", menu.ShowPanelOptions, Icons.Cog, width: 380),
            Button("HELP", menu.ShowPanelHelp, Icons.Question, width: 380)).Pinned(Middle(Aside, -104), Bottom(236)));

    /// <summary>
    /// The three parts that show the hat's name, price and lock belong to the unlock manager, and
    /// are set before the rows that hold them are built. Both button rows are sized to the panel:
    /// 84 + 224 + 84 with two gaps of 14 make 420, and three tiles of 130 make 418.
    /// </summary>
    private SceneObject Customise()
    {
        unlocks.labelChooseHat = Text("", 34, 190);
        unlocks.labelGemCostHat = Text("", 32, 48);
        unlocks.imageLock = Row(2, Icon(Icons.Lock, 38), Icon(Icons.Gem, 34));
        var heading = Stack(
            Plate(Plates.Flat(Palette.Inset), new(PanelWidth, 52)),
            Row(8, Icon(Icons.Hat, 40), Text("HAT", 30, 200, Alignment.Left), unlocks.imageLock, unlocks.labelGemCostHat));

        return Sheet(
            "CUSTOMISE",
            heading,
            Row(
                14,
                Button("Previous Hat", unlocks.PreviousHat, new(84, ButtonHeight), Palette.Sky, Icon(Icons.ArrowLeft, 44)),
                Button("Choose Hat", unlocks.SelectHat, new(224, ButtonHeight), Palette.Gold, unlocks.labelChooseHat),
                menu.firstButtonCustomise =
                    Button("Next Hat", unlocks.NextHat, new(84, ButtonHeight), Palette.Sky, Icon(Icons.ArrowRight, 44))),
            Stack(Plate(Plates.Flat(Palette.Inset), new(PanelWidth, 52)), Text("COLOURS", 30, 380)),
            Row(
                14,
                Tile("TEAM", menu.ShowPanelTeamColours, Icons.Flag),
                Tile("WOOL", menu.ShowPanelWoolColour, Icons.Wool),
                Tile("HEAD", menu.ShowPanelHeadColour, Icons.Head)),
            Back(menu.ShowPanelMain));

        static SceneObject Tile(string name, Action onPress, Picture icon) =>
            Button(name, onPress, new(130, 126), Palette.Sky, Column(0, Icon(icon, 66), Text(name, 26, 110)));
    }

    /// <summary>
    /// Builds a panel with one button for each colour of the palette, and returns it with the
    /// button to select first. The palette must hold at least one colour, or swatches[0] throws.
    /// </summary>
    private (SceneObject Panel, SceneObject First) Swatches(string title, ColourType type, Action<int> choose)
    {
        // Gathered into an array so that each button is made once: the grid and the returned first
        // button must be the same objects, which a query run twice would not give.
        SceneObject[] swatches = [.. unlocks.PaletteOf(type).Select((colour, number) =>
        {
            // The price belongs to the type and not to the single colour. The padlock is both
            // drawn on the button and handed to its ColourButton as imageLock.
            var padlock = Column(0, Icon(Icons.Lock, 40), Price(Look.Of(type).Cost));
            return Button($"{type} {number}", () => choose(number), new(94, 94), colour, padlock)
                .With(new ColourButton { type = type, myNumber = number, imageLock = padlock });
        })];
        var hint = type == ColourType.Team ? "Marks the villagers that you scare" : "Unlock a colour, then choose it";
        var sheet =
            Sheet(title, Text(hint, 24, PanelWidth).Coloured(Palette.FaintInk), Grid(4, 14, swatches), Back(menu.ShowPanelCustomise));
        return (sheet, swatches[0]);
    }

    private SceneObject Options() => Sheet(
        "OPTIONS",
        menu.firstButtonOptions = Switch("SOUND", options.ToggleAudio, Icon(Icons.Speaker, 46).Object.With(new SoundIcon()), options.labelAudio),
        Switch("CONTROLS", options.ToggleControls, Icon(Icons.Hand, 46), options.labelControls),
        Switch("QUALITY", options.ToggleQuality, Icon(Icons.Sparkle, 46), options.labelQuality),
        Back(menu.ShowPanelMain));

    /// <summary>
    /// The same panel as in the race, but with PLAY beside BACK, and PLAY is the one stored as the
    /// first button.
    /// </summary>
    private SceneObject Help() => HelpPanel.Build(
        Button("BACK", menu.ShowPanelMain, Icons.ArrowLeft, Palette.Inset, width: 260),
        menu.firstButtonHelp = Button("PLAY", menu.BeginGame, Icons.Play, Palette.Gold));

    /// <summary>Strikes out the speaker while the sound is off.</summary>
    private sealed class SoundIcon : Component
    {
        /// <summary>
        /// Reads the stored setting at each pose instead of being told of a change, so it needs no
        /// link to the options manager. Anything but 0 counts as muted.
        /// </summary>
        protected override void OnPose() =>
            Object.Get<Image>().Sprite = Settings.GetInt(Stored.MuteAudio) == 0 ? Icons.Speaker : Icons.SpeakerOff;
    }
}
