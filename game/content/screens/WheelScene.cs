/*
 * Builds the prize wheel's scene from two controllers: WheelOfFortune, which turns the disc and
 * holds the segments' pictures, and WheelManager, which works the buttons and the two panels.
 * Build makes both first; Wheel, WheelPanel and RewardPanel then draw the parts and store them in
 * the controllers. Prize pictures are entered in the catalogue through AddPicturesTo. Two
 * components here run on the result: PrizeCaption words the offer from the pictures on the wheel,
 * and Glide smooths the drawn motion without touching the wheel's true angle.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>The prize wheel, with its buttons or the prize beside it or under it.</summary>
internal static class WheelScene
{
    /// <summary>
    /// A prize picture is 116 wide and centred 178 from the hub, so it spans 120 to 236 along the
    /// radius: clear of the hub, which reaches 59, and inside the rim at 300.
    /// </summary>
    private const float Width = 400, PrizeRadius = 178, WheelSize = 600;

    /// <summary>Small amounts come up most. The caps stay out, since the menu never offers them to wear.</summary>
    private static readonly Prize[] Pool =
    [
        .. Enumerable.Repeat(Prize.GEM5, 7), .. Enumerable.Repeat(Prize.GEM10, 6), .. Enumerable.Repeat(Prize.GEM25, 4),
        Prize.GEM50, Prize.GEM50, Prize.GEM100, Prize.HAT_PARTY_RED, Prize.HAT_PARTY_GREEN, Prize.HAT_PARTY_BLUE,
    ];

    public static void AddPicturesTo(Catalogue catalogue)
    {
        foreach (var prize in Enum.GetValues<Prize>())
        {
            // The picture is handed over as a function, so it is made when the catalogue calls for
            // it. The loop variable is new in each round, so every function keeps its own prize.
            catalogue.AddPicture(prize.PicturePath(), () => PictureOf(prize));
        }
    }

    /// <summary>
    /// The pool has 23 entries, so an even draw gives five gems 7 times in 23 and a hat 3 times. A
    /// spin's shortest and longest lengths lie 24 notches apart, and 24 * 15 degrees is one full
    /// turn; change the notch and the range together.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // A notch is a third of a segment, so the pointer never rests on a boundary, and 24 lengths of spin favour no segment.
        var wheel = new WheelOfFortune
        {
            rotateAmount = 15,
            spinLengthMin = 52,
            spinLengthMax = 76,
            notchDurationStart = 0.035f,
            notchDurationEnd = 0.16f,
            audioTick = Sounds.WheelClick,
            possibleRewards = Pool,
        };
        var screen = new WheelManager
        {
            wheel = wheel,
            audioPrize = Sounds.Fanfare,
            spriteWheel = Icons.Wheel,
            spriteMovie = Icons.Video,
            iconSpin = Icon(Icons.Wheel, 58),
            imageReward = Icon(Icons.Cross, 170),
            labelSpinButton = Text("", 48, Width - 120),
            labelHelp = Note("Win a race or watch a short video to earn a spin."),
            labelWait = Note("Watch the video to its end to earn your spin.").Hidden(),
        };

        // The wheel stands before the canvas on purpose: PrizeCaption, inside the canvas, reads
        // the segments when it starts and needs them filled.
        return
        [
            new(ObjectNames.WheelManager, screen, new SoundSource()),
            new("Wheel", wheel, new SoundSource()),
            .. Backdrop.Build(),
            Screens.Menu(
                "Screen",
                Screens.Dimmer(0.25f),
                Wheel(wheel).Pinned(Middle(-270, -12), Middle(0, 210, 0.96f)),
                screen.panelWheel = WheelPanel(screen),
                screen.panelReward = RewardPanel(screen)),
            .. AdObjects.Build(),
            Fader.Build(),
        ];
    }

    private static Picture PictureOf(Prize prize)
    {
        // The pattern does two things at once: it rejects NONE and names the hat for use inside
        // the block.
        if (prize.AwardedHat() is not Hat.NONE and var hat)
        {
            var posed = Wardrobe.ModelOf(hat).Turned(0, 215, 0).Turned(-12, 0, 0);
            return new Portrait(posed, 100, 100) { Outline = Palette.Ink, OutlineWidth = 3.5f };
        }

        // A prize of nothing must be caught here, since what is left after the hats is drawn as a
        // number of gems.
        return prize == Prize.NONE ? Icons.Cross : WheelPictures.Gems(prize.Gems());
    }

    private static SceneObject Note(string words) =>
        Stack(Plate(Plates.Sign(Palette.Panel), new(Width, 92)), Text(words, 27, Width - 40, lines: 2));

    private static SceneObject Wheel(WheelOfFortune wheel)
    {
        // Turning anticlockwise by k segments brings up the picture that lies k segments clockwise of the top.
        wheel.rewardImages = [.. Enumerable.Range(0, WheelOfFortune.SEGMENTS).Select(_ => Icon(Icons.Cross, 116))];
        // Each picture is shifted up within its group and the group is then turned, which swings
        // it round the hub: k = 2 stands two segments clockwise of the top. The query is run once,
        // in the disc below; a second run would make new groups.
        var prizes = wheel.rewardImages.Select((image, k) =>
            Group("Segment", image.Object.At(0, PrizeRadius)).Turn(0, 0, -k * WheelOfFortune.SEGMENTDEGREES));
        // The icon hangs 20 below the point where the group is fixed, 310 above the hub, so
        // turning the group swings the pointer's tip. It belongs to the stand and not to the disc,
        // or it would go round with the prizes.
        var pointer = Group("Pointer", Icon(WheelPictures.Pointer, 80).Object.At(0, -20)).At(0, (WheelSize / 2) + 10);
        wheel.wheelTransform = Group("Disc", [Icon(WheelPictures.Disc, WheelSize), .. prizes]).With(new Glide(pointer));
        return Group("Stand", Screens.Sunburst(WheelSize * 1.75f), wheel.wheelTransform, Icon(WheelPictures.Hub, 118), pointer);
    }

    private static SceneObject WheelPanel(WheelManager screen)
    {
        var caption = Captioned(screen.iconSpin, screen.labelSpinButton, Width - 16);
        // One button under two names: the manager uses it as the spin button and as the first to
        // be selected.
        screen.firstButtonWheel = screen.buttonSpin = Button("Spin", screen.Spin, new(Width, 104), Palette.Gold, caption);
        screen.buttonPass = Button("PASS & RACE", screen.Pass, Icons.Play, width: Width);
        // The caption and both notes share one stack over a room of fixed height, so swapping them
        // does not shift the buttons.
        var column = Column(
            16,
            Outlined("PRIZE WHEEL", 76, 480).Coloured(Palette.Gold),
            Stack(Room(Width, 92), Outlined("", 34, Width - 20).Object.With(new PrizeCaption(screen)), screen.labelHelp, screen.labelWait),
            screen.buttonSpin,
            screen.buttonPass);
        return Group("Wheel Panel", column.Pinned(Middle(340), Middle(0, -320)));
    }

    private static SceneObject RewardPanel(WheelManager screen)
    {
        // The picture is the manager's imageReward, which starts as a cross until the prize is
        // known.
        var panel = Panel(
            Column(
                12,
                Title("YOU WIN!"),
                Screens.Shining(screen.imageReward, rays: 290),
                screen.firstButtonReward = Button("CLAIM", screen.ClaimReward, Icons.Sparkle, Palette.Gold, Width),
                Button("RE-SPIN", screen.ReSpin, Icons.Video, width: Width),
                Text("A re-spin swaps this prize for a video and a spin.", 20, Width).Coloured(Palette.FaintInk)),
            padding: 24);
        return Group("Reward Panel", panel.Pinned(Middle(340), Middle(0, -320, 0.88f)));
    }

    /// <summary>Says what this wheel holds, so that it never promises a hat that none of its segments shows.</summary>
    /// <remarks>The wheel has filled its segments by now: it was built, and so started, before the screen.</remarks>
    private sealed class PrizeCaption(WheelManager screen) : Component
    {
        /// <summary>
        /// Works back from what is drawn: each segment's picture is matched with the prizes of the
        /// pool to learn which prize it shows. This relies on GetRewardSprite giving a picture that
        /// compares equal to the one on the segment.
        /// </summary>
        protected override void OnStart()
        {
            var pool = screen.wheel.possibleRewards.Distinct().ToList();
            var prizes = screen.wheel.rewardImages
                .Select(image => pool.Find(prize => screen.GetRewardSprite(prize) == image.Sprite))
                .ToList();
            // Hats are counted by segment, so one hat on two segments counts as two.
            var (gems, hats) = (prizes.Any(prize => prize.Gems() > 0), prizes.Count(prize => prize.AwardedHat() != Hat.NONE));
            // The arms are tried in order, so (true, _) is reached only with two hats or more.
            Object.Get<Label>().Text = (gems, hats) switch
            {
                (true, 0) => "Gems to be won!",
                (true, 1) => "Gems and a hat to be won!",
                (true, _) => "Gems and hats to be won!",
                (false, 1) => "A hat to be won!",
                _ => "Hats to be won!",
            };
        }
    }

    /// <summary>Draws the disc gliding after its notches rather than jumping, and the pointer dragged along by it.</summary>
    private sealed class Glide(SceneObject pointer) : Component
    {
        private const float Quickness = 16;

        /// <summary>
        /// The angle is the disc's true roll at the last pose; behind is how many degrees the drawn
        /// disc still trails it.
        /// </summary>
        private float angle, behind;

        protected override void OnPose()
        {
            var now = Object.LocalRotation.Roll();
            // Adds the step made since the last pose, then lets the lag shrink. Adding 360 before
            // the remainder carries a step over the full turn: from 350 to 5 gives 15. The wheel
            // must turn one way only, as a step back of 15 would count as 345. At 60 frames a
            // second the factor is about 0.77, so a notch of 15 is drawn 11.5 behind at first.
            behind = (behind + ((now - angle + 360) % 360)) * MathF.Exp(-Quickness * Time.Delta);
            angle = now;
            // The pose shifts only what is drawn; the wheel's own rotation stays on its notch,
            // which keeps the result exact.
            Object.Pose = new(Turn: new(0, 0, -behind));
            // A lag of 15 tips the pointer by 24 degrees, and from 17.5 onwards it is held at 28,
            // so a fast spin cannot fling it round.
            pointer.Pose = new(Turn: new(0, 0, -Math.Min(behind * 1.6f, 28)));
        }
    }
}
