using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>The boost button with its price, and the dial that shows how long the offer stands.</summary>
internal static class BoostButton
{
    private static readonly Vector2 Size = new(232, 108);
    private static readonly Spot Place = BottomRight(140, 78);
    private static readonly Figure Band = Figure.Circle(44).Edge(10);
    private static readonly Picture Ring = new Drawing(100, 100, Band.Filled(Palette.Red));
    private static readonly Picture Well = new Drawing(100, 100, Figure.Circle(49).Filled(Palette.Panel), Band.Filled(Palette.Inset));

    /// <returns>The dial is on a canvas of its own, since it must run on while a panel hides the button.</returns>
    public static (SceneObject Button, SceneObject Dial) Build(GameManager race)
    {
        var price = Row(2, Icon(Icons.Gem, 36), Text($"{GameManager.BOOSTCOST}", 36, 28));
        var veil = Plate(Plates.Flat(Colour.Hex(0x8A8DA6).WithAlpha(0.75f)), Size - new Vector2(4, 4 + Plates.Depth)).Hidden();
        var button = Button(
            ObjectNames.BoostButton,
            race.Boost,
            Size,
            Palette.Gold,
            Stack(Icon(Well, 78), Icon(Icons.Bolt, 48)).At(-64, 0),
            Column(-2, Text("BOOST", 32, 120), price).At(42, 0),
            veil);

        SceneObject dial = Icon(Ring, 78);
        dial.With(new Dial(race, button, veil));
        dial.With(
            new RadialCountdown { timeToActivate = GameManager.BOOSTPERIOD, notifyObject = dial, notifyMethod = nameof(Dial.Expire) });
        var overButton = Group("Dial", dial.At(-64, Plates.Depth / 2)).Pinned(Place);
        return (button.ForPointerOnly().Pinned(Place), Canvas("Boost Dial", 1, overButton));
    }

    private sealed class Dial(GameManager race, SceneObject button, SceneObject veil) : Component
    {
        /// <summary>The button stays, greyed out.</summary>
        public void Expire() => (Object.Active, veil.Active) = (false, true);

        // The countdown runs on game time, which a video or a hitch holds up; the offer runs on the wall clock.
        protected override void OnFrame()
        {
            if (race.IsTooLateToBoost)
            {
                Expire();
            }
        }

        protected override void OnPose()
        {
            Object.Get<Image>().Colour = button.IsLive ? Colour.White : Colour.Clear;
            Object.Pose = veil.Parent!.Pose;
        }
    }
}
