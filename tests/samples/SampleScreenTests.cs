/*
 * Tests the sample program's screens, mostly in a Rig that loads the index scene and clicks
 * through to a screen, and once as a real process on a Desk. The main test clicks every generator
 * button and compares the label with a name made directly by the generator that Asked assigns to
 * that button. Both sides get random sources with the same seed, and Forget empties what the
 * shared parts have kept, since otherwise the second name would depend on the first. Other tests
 * cover bad arguments, the typeface and the layout.
 */
using System.Collections;
using System.Reflection;
using Brannet.Desktop;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vorlex.Sample.Scripts;
using Vorlex.Scripts;
using Vorlex.Scripts.CityNameGenerators;
using Vorlex.Scripts.ComonGenerators;
using Vorlex.Scripts.FantasyNameGenerators;
using Vorlex.Scripts.PersonNameGenerators;
using Vorlex.Scripts.PlanetGenerators;

namespace Vorlex.Samples.Tests;

public class SampleScreenTests
{
    /// <summary>One of each generator of the library.</summary>
    private static readonly Definition[] Generators =
    [
        .. typeof(Definition).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Definition)))
            .Select(type => (Definition)Activator.CreateInstance(type)!),
    ];

    [Theory]
    [InlineData("People", 14)]
    [InlineData("Cities", 10)]
    [InlineData("Fantasy", 19)]
    [InlineData("Animals", 5)]
    [InlineData("Planets", 3)]
    [InlineData("Colours & Minerals", 3)]
    public void EveryButtonShowsWhatItsOwnGeneratorMakesUnderItsHeading(string screen, int buttons)
    {
        using var rig = Open(screen);
        var shown = rig.The<SampleScreen>();
        // What remains without BACK are the generator buttons, so a new button also needs a new
        // count above and, where its name fits no pattern there, a case in Asked.
        var names = rig.Controls.Except(["BACK"]).ToList();
        Assert.Equal(buttons, names.Count);
        foreach (var name in names)
        {
            // "Vietnamese Female" is headed "Female Vietnamese" and "Simple Color" just "Color";
            // other buttons repeat their own name.
            var heading =
                name.Split(' ') switch { ["Vietnamese", var gender] => $"{gender} Vietnamese", [_, "Color"] => "Color", _ => name };
            var (generator, format, type) = Asked(screen, name);
            for (var seed = 1; seed <= 3; seed++)
            {
                // Must come before the click as well as before the direct call below, so that both
                // start with untaught parts and use up their equal random sources in the same way.
                Forget();
                UseRandom(shown, new Random(seed));
                rig.Click(name);

                Forget();
                // Where Asked gives no format, Find matches nothing and passes on null, which
                // leaves the choice to the generator.
                var own = generator.Generate(new Random(seed), Array.Find(generator.DefinitionFormats, each => each.Name == format), type);
                Assert.Equal($"{heading}: {NameFormatter.ToTitleCase(own)}", shown.text.Text);
            }
        }

        rig.Press(Key.Escape);
        rig.RunUntilScene(SampleScenes.Index);
    }

    /// <summary>
    /// The origin only changes the heading, and anything after the gender is ignored. Title case
    /// makes the capitalised and the small-letter mixes of a name look alike, so no seed is needed.
    /// </summary>
    [Theory]
    [InlineData("Vietnamese.Female", "Female Vietnamese: Diệu Ái Ân")]
    [InlineData("American.Male.x", "Male American: Bảo An Ân")]
    public void FullNameIsHeadedByGenderAndOrigin(string info, string label)
    {
        using var rig = Open("People");
        rig.The<ModernNameGenerator>().GenerateComplexName(info);

        Assert.Equal(label, rig.The<SampleScreen>().text.Text);
    }

    /// <summary>
    /// The arguments fail by wrong case, by an unknown name, or by a missing or empty gender.
    /// </summary>
    [Theory]
    [InlineData("People", "GenerateComplexName", "Vietnamese", "Vietnamese.male", "Vietnamese.")]
    [InlineData("Fantasy", "GenerateName", "elf", "Dwarf", "")]
    [InlineData("Animals", "GenerateName", "fish", "Dinosaur", "")]
    public void ArgumentThatNamesNothingLeavesLabelAndLuckAlone(string title, string handler, params string[] arguments)
    {
        using var rig = Open(title);
        var (screen, random) = (rig.The<SampleScreen>(), new Random(1));
        UseRandom(screen, random);
        var before = screen.text.Text;

        // Handlers are found by name, so each must stay a public method that takes one string.
        Array.ForEach(arguments, argument => screen.GetType().GetMethod(handler)!.Invoke(screen, [argument]));

        // The source must still yield the first number of a fresh Random(1), which proves that no
        // draw was spent on a bad argument.
        Assert.Equal((before, new Random(1).Next()), (screen.text.Text, random.Next()));
    }

    [Fact]
    public void TypefaceHasEveryLetterOfEveryList()
    {
        var library = typeof(Definition).Assembly;
        var text = string.Concat(
            library.GetManifestResourceNames().Select(list => new StreamReader(library.GetManifestResourceStream(list)!).ReadToEnd()));
        using var typeface = new StbTrueTypeSharpLoader(new()).Load(Typeface.ReadFile());

        // A control: this character is absent from the typeface, which shows that a missing glyph
        // is really reported as null.
        Assert.Null(typeface.GetGlyphId('羊'));
        // Capitals are checked too because labels show names in title case. The line break only
        // separates entries and needs no glyph.
        Assert.DoesNotContain((text + text.ToUpperInvariant()).Distinct(), letter => letter != '\n' && typeface.GetGlyphId(letter) is null);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void BackAndTitleStandInOnePlaceOnEveryScreen(int width, int height)
    {
        string[] screens = ["People", "Cities", "Fantasy", "Animals", "Planets", "Colours & Minerals"];
        var places = screens.Select(screen =>
        {
            using var rig = Open(screen);
            rig.Runtime.Screen.Resize(width, height);
            // Runs a frame after the resize so that the areas read below belong to the new size.
            rig.Frame();
            var title = rig.Scene.All<Label>().Single(label => label.Text == screen.ToUpperInvariant());
            return (Back: rig.Scene.Get("BACK").Get<Button>().Area, Title: title.Area.Centre);
        });

        // The query is lazy, so the screens are opened only here; equal places collapse into a
        // single one.
        Assert.Single(places.Distinct());
    }

    [SkippableFact]
    public void RealProgramOpensAndDrawsAScreen()
    {
        // Under CI Excuse is null, so a missing tool makes the test fail there instead of skipping
        // it.
        Skip.If(Desk.Excuse is not null, Desk.Excuse);
        using var desk = new Desk("Vorlex");
        desk.Start([typeof(SampleScreen).Assembly.Location]);
        desk.WaitToShow(Palette.Sky, 0.1);

        desk.Do("mousemove 10 10 key Return");
        desk.WaitForLine("Scene loaded: People");
        // The log line says only that the scene was loaded, so the test still has to wait until it
        // is drawn.
        desk.WaitToShow(Palette.Sky, 0.17);
        // The path leads to a sibling of the program's own data folder, which the program must not
        // create.
        Assert.False(Path.Exists(desk.FileOf("../Brannet")));
    }

    /// <summary>The generator that a button should ask, and the format and type that it should pass.</summary>
    private static (Definition Generator, string? Format, string? Type) Asked(string screen, string button) =>
        (screen, button.Split(' ')) switch
        {
            ("People", ["Vietnamese", var gender]) => (new ComplexPersonNameGenerator(), gender, "Vietnamese"),
            ("People", _) => (new SimplePersonNameGenerator(), null, button),
            ("Cities", _) => (new CityNameGenerator(), null, button),
            ("Fantasy", ["Elf", var gender]) => (new ElfNameGenerator(), "Gender Forename Surname", gender),
            ("Fantasy", _) => (Generators.Single(generator => generator.Name == button), null, null),
            ("Animals", _) => (new Vorlex.Scripts.ComonGenerators.AnimalGenerator(), button, null),
            ("Planets", ["Planet"]) => (new Vorlex.Scripts.PlanetGenerators.PlanetNameGenerator(), null, null),
            ("Planets", ["Star", "Trek", "Planet"]) => (new StarTrekPlanetNameGenerator(), null, null),
            ("Planets", ["Star", "Wars", "Planet"]) => (new StarWarsPlanetNameGenerator(), null, null),
            ("Colours & Minerals", [var kind, "Color"]) => (new ColorGenerator(), null, kind),
            ("Colours & Minerals", ["Mineral"]) => (new MineralGenerator(), null, null),
            _ => throw new ArgumentException($"No generator is meant for \"{button}\" on \"{screen}\".", nameof(button)),
        };

    /// <summary>
    /// Drops every generator that the parts have taught and kept, so that the next name takes all its draws from the caller's source.
    /// </summary>
    private static void Forget()
    {
        // The private field is found by its name and cast to an array of dictionaries, so renaming
        // or retyping it breaks this helper only at run time.
        var taught = typeof(PartDefinition).GetField("m_generators", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var parts = Generators.SelectMany(generator => generator.DefinitionFormats).SelectMany(format => format.Formats);
        // Generators share parts, so Distinct spares clearing one repeatedly. The same sharing
        // lets this reach the parts behind the screen's own generators.
        foreach (var part in parts.SelectMany(pair => pair.Item2).Distinct())
        {
            Array.ForEach((IDictionary[])taught.GetValue(part)!, byKey => byKey.Clear());
        }
    }

    /// <summary>
    /// Replaces the screen's private random source, again by field name, so that a test knows its
    /// seed and can look at it afterwards.
    /// </summary>
    private static void UseRandom(SampleScreen screen, Random random) =>
        typeof(SampleScreen).GetField("m_random", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(screen, random);

    /// <summary>
    /// Enters through the index, as a user would, and returns once the scene is running. The caller
    /// owns the rig and must dispose of it.
    /// </summary>
    private static Rig Open(string screen)
    {
        var rig = new Rig(SampleScenes.Build());
        rig.Load(SampleScenes.Index);
        rig.Click(screen);
        rig.RunUntilScene(screen);
        return rig;
    }
}
