using System.Reflection;
using System.Text.RegularExpressions;
using Brannet.Desktop;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Vorlex.Sample.Scripts;
using Vorlex.Scripts;

namespace Vorlex.Samples.Tests;

public class SampleScreenTests
{
    [Theory]
    [InlineData("People", 14)]
    [InlineData("Cities", 10)]
    [InlineData("Fantasy", 19)]
    [InlineData("Animals", 5)]
    [InlineData("Planets", 3)]
    [InlineData("Colours & Minerals", 3)]
    public void EveryButtonShowsANameUnderItsHeading(string screen, int buttons)
    {
        using var rig = Open(screen);
        var names = rig.Controls.Except(["BACK"]).ToList();
        Assert.Equal(buttons, names.Count);
        foreach (var name in names)
        {
            rig.Click(name);
            var heading =
                name.Split(' ') switch { ["Vietnamese", var gender] => $"{gender} Vietnamese", [_, "Color"] => "Color", _ => name };
            Assert.Matches($@"^{Regex.Escape(heading)}: [^\p{{Ll}}]", rig.The<SampleScreen>().text.Text);
        }

        rig.Press(Key.Escape);
        rig.RunUntilScene(SampleScenes.Index);
    }

    [Theory]
    [InlineData("Vietnamese.Female", "Female Vietnamese: Diệu Ái Ân")]
    [InlineData("American.Male.x", "Male American: Bảo An Ân")]
    public void FullNameIsHeadedByGenderAndOrigin(string info, string label)
    {
        using var rig = Open("People");
        rig.The<ModernNameGenerator>().GenerateComplexName(info);

        Assert.Equal(label, rig.The<SampleScreen>().text.Text);
    }

    [Theory]
    [InlineData("People", "GenerateComplexName", "Vietnamese", "Vietnamese.male", "Vietnamese.")]
    [InlineData("Fantasy", "GenerateName", "elf", "Dwarf", "")]
    [InlineData("Animals", "GenerateName", "fish", "Dinosaur", "")]
    public void ArgumentThatNamesNothingLeavesLabelAndLuckAlone(string title, string handler, params string[] arguments)
    {
        using var rig = Open(title);
        var (screen, random) = (rig.The<SampleScreen>(), new Random(1));
        typeof(SampleScreen).GetField("m_random", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(screen, random);
        var before = screen.text.Text;

        Array.ForEach(arguments, argument => screen.GetType().GetMethod(handler)!.Invoke(screen, [argument]));

        Assert.Equal((before, new Random(1).Next()), (screen.text.Text, random.Next()));
    }

    [Fact]
    public void TypefaceHasEveryLetterOfEveryList()
    {
        var library = typeof(Definition).Assembly;
        var text = string.Concat(
            library.GetManifestResourceNames().Select(list => new StreamReader(library.GetManifestResourceStream(list)!).ReadToEnd()));
        using var typeface = new StbTrueTypeSharpLoader(new()).Load(Typeface.ReadFile());

        Assert.Null(typeface.GetGlyphId('羊'));
        Assert.DoesNotContain((text + text.ToUpperInvariant()).Distinct(), letter => letter != '\n' && typeface.GetGlyphId(letter) is null);
    }

    [SkippableFact]
    public void RealProgramOpensAndDrawsAScreen()
    {
        Skip.If(Desk.Excuse is not null, Desk.Excuse);
        using var desk = new Desk("Vorlex");
        desk.Start([typeof(SampleScreen).Assembly.Location]);
        desk.WaitToShow(Palette.Sky, 0.1);

        desk.Do("mousemove 10 10 key Return");
        desk.WaitForLine("Scene loaded: People");
        desk.WaitToShow(Palette.Sky, 0.17);
        Assert.False(Path.Exists(desk.FileOf("../Brannet")));
    }

    private static Rig Open(string screen)
    {
        var rig = new Rig(SampleScenes.Build());
        rig.Load(SampleScenes.Index);
        rig.Click(screen);
        rig.RunUntilScene(screen);
        return rig;
    }
}
