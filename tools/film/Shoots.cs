/*
 * Each entry of All joins a scene builder to the jingle that sets its length. The builders put
 * together pieces from Set and end with a Director, which calls the local Act in every frame and
 * fires each cue once. Act works out its poses from the clip's time alone, while cues make the
 * lasting changes, such as showing a title or changing a hat. Times in a builder, its jingle and
 * its Holds depend on each other and must be changed together.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Film;

/// <summary>The three clips. Their cues follow their jingles.</summary>
internal static class Shoots
{
    /// <summary>
    /// Holds is asked about the middle of a frame. In "hats", frame 6 asks about 0.26 and is drawn,
    /// while frame 7 asks about 0.3 and repeats it, just after the 0.24 second stretch has ended.
    /// </summary>
    public static Shoot[] All =>
    [
        new("splash", Splash, Jingles.Splash, 1280, 720, Quality: 68) { Holds = time => time > 2.7 },
        new("hats", Hats, Jingles.Hats, 1024, 576, Quality: 55) { Holds = time => time % 0.8 > 0.28 },
        new("boost", Boost, Jingles.Boost, 864, 486, Quality: 45),
    ];

    /// <summary>A sheep gallops in, turns to us and butts the title into place.</summary>
    private static SceneObject[] Splash()
    {
        var actor = Set.Actor(out var sheep, out _);
        var title = Icon(Logo.Title, 700).Object.With(new PopIn { From = 0 }).Pinned(Top(160)).Hidden();
        // The butt is triggered 0.15 seconds ahead of the title, which appears on the jingle's
        // beat at 1.8.
        return
        [
            Set.Meadow(Set.Tree(Props.Oak, -25, 55), Set.Tree(Props.Cherry, 27, 62)),
            Set.Camera(height: 2.1f, back: 12, pitch: -0.5f),
            actor,
            Effects.Dust(sheep.Object),
            Canvas("Titles", 0, title),
            new("Director", new Director(Act, (1.65f, () => sheep.SetTrigger("Attack")), (1.8f, () => title.Active = true))),
        ];

        void Act(float time)
        {
            // The power makes the sheep slow down as it arrives: it starts at -8.5, is at about
            // -3.45 after 0.75 seconds and reaches 0 at 1.5.
            actor.At(-8.5f * MathF.Pow(Ease.Lerp(1, 0, time / 1.5f), 1.3f), 0);
            // The turn runs from 1.1 to 1.6 seconds, so it overlaps the end of the run and is over
            // before the butt.
            actor.Rotation = Rotations.Euler(0, Ease.SmoothStep(90, 158, (time - 1.1f) / 0.5f), 0);
            sheep.SetFloat("Speed", time < 1.45f ? 0.5f : 0);
        }
    }

    private static SceneObject[] Hats()
    {
        // Eight hats at 0.8 seconds each fill the 6.4 second track, and each needs a wool colour
        // at the same index.
        Hat[] hats = [Hat.TOP, Hat.COWBOY, Hat.WIZARD, Hat.CONE, Hat.JESTER, Hat.HERO, Hat.BOWLER, Hat.PARTY_RED];
        var actor = Set.Actor(out var sheep, out var dresser).At(2.1f, 0);
        var words = Column(
            6, Icon(Logo.Title, 380), Outlined("HATS!", 170, 520).Coloured(Palette.Gold), Outlined("Find yours in Customise", 50, 560));
        // Cues come 0.01 early so that rounding can't push a change into the frame after its beat.
        // The first, at -0.01, still fires because the Director starts from -1.
        var changes = hats.Select((hat, i) => ((i * 0.8f) - 0.01f, (Action)(() => Dress(hat, Palettes.Wool[i]))));
        return
        [
            Set.Meadow(),
            Set.Camera(height: 2.6f, back: 8.8f, pitch: 5),
            actor,
            Canvas("Titles", 0, words.Pinned(Middle(-290, -10))),
            new("Director", new Director(Act, [.. changes])),
        ];

        void Dress(Hat hat, Colour wool)
        {
            dresser.SetHat(hat);
            dresser.SetWoolColour(wool);
            dresser.RefreshDecorationColour();
        }

        void Act(float time)
        {
            // The same 0.01 keeps the turn in step with the cues: at 0.8 the count becomes 1 and
            // the angle goes from 222 to 196.
            actor.Rotation = Rotations.Euler(0, (int)((time + 0.01f) / 0.8f) % 2 == 0 ? 222 : 196, 0);
            actor.Pose = new(Stretch: new Vector3(-0.06f, 0.12f, -0.06f) * Ease.Arch(time % 0.8f / 0.24f));
        }
    }

    /// <summary>A villager outruns the sheep, until the boost.</summary>
    private static SceneObject[] Boost()
    {
        const float boostAt = 1.6f;
        var actor = Set.Actor(out var sheep, out _).Turn(0, 90, 0);
        var (villager, camera) = (Villagers.Kinds[1].Build().Turn(0, 90, 0), Set.Camera(height: 3.2f, back: 14, pitch: 3.5f));
        var (asking, answer) = (Outlined("Too slow?", 100, 700), Outlined("BOOST!", 150, 700).Coloured(Palette.Gold));
        // The answer and the price share one hidden group, so a single switch shows both.
        var offer = Group(
            "Offer",
            answer.Object.With(new PopIn { From = 0 }).Pinned(Top(130)),
            Row(12, Icon(Icons.Gem, 64), Outlined("5 gems, in a race's first ten seconds", 50, 740)).Pinned(Bottom(60))).Hidden();
        return
        [
            Set.Meadow([.. Enumerable.Range(0, 5).Select(i => Set.Tree(i % 2 == 0 ? Props.Oak : Props.Maple, i * 30, 42))]),
            camera,
            actor,
            villager,
            Effects.Dust(sheep.Object),
            Canvas("Titles", 0, asking.Object.Pinned(Top(130)), offer),
            new("Director", new Director(Act, (boostAt, Ignite), (2.3f, () => villager.Get<Animator>().SetTrigger("Flee")))),
        ];

        void Ignite()
        {
            (asking.Object.Active, offer.Active) = (false, true);
            // The effect is attached to the stand, just behind the sheep, so it travels along.
            actor.Holding(Effects.Boost().At(0, 0.9f, -1.1f));
            sheep.SetTrigger("Attack");
        }

        void Act(float time)
        {
            // The pace is 3 units a second up to the boost and 13 after it: at 2.6 seconds this is
            // 7.8 + 10 = 17.8.
            var along = (time * 3) + (Math.Max(time - boostAt, 0) * 10);
            camera.At(along, camera.Position.Y, camera.Position.Z);
            // Camera, sheep and villager share the same base, so only this offset changes the
            // picture. Between 1.6 and 2.8 seconds it cuts the sheep's gap to the villager from
            // 7.6 units to 3.4.
            actor.At(along + Ease.SmoothStep(-4, 0.2f, (time - boostAt) / 1.2f), 0);
            villager.At(along + 3.6f, 0);
            sheep.SetFloat("Speed", 0.5f);
            villager.Get<Animator>().SetFloat("Speed", 0.2f);
        }
    }
}
