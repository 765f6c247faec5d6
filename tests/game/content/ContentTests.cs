/*
 * Checks the built content as a whole: scenes, looks, sounds, video clips and a long run of random
 * input. Scene names and enum values are mostly read by reflection or enumeration, so an addition
 * is tested without a change here. AssertPaints is shared by the scene and prize checks and asks
 * only that a picture leaves some pixel non-zero.
 */
using System.Reflection;
using Brannet.Content;

namespace Brannet.Tests;

public class ContentTests
{
    private static readonly Catalogue Catalogue = GameContent.Build();

    public static TheoryData<string> Scenes => [.. typeof(SceneNames).GetFields().Select(name => (string)name.GetValue(null)!)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void SceneRunsAndEveryReferenceLeadsSomewhere(string scene)
    {
        using var game = GameRig.In(scene, (Stored.Gems, 5));
        game.Run(1.5);
        game.Runtime.Pose();
        var objects = game.Scene.Roots.SelectMany(root => root.Family()).ToHashSet();
        var nullability = new NullabilityInfoContext();

        // The query lists offenders, so a failure names object, component and field. A null counts
        // only if the field is declared non-nullable; a reference counts if its object is not in
        // the running scene, as when a part was built but never added.
        Assert.Empty(
            from component in objects.SelectMany(thing => thing.Components)
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            let value = field.GetValue(component)
            let target = value as SceneObject ?? (value as Component)?.Object
            where value is null
                ? nullability.Create(field).ReadState == NullabilityState.NotNull
                : value is SceneObject or Component && !objects.Contains(target!)
            select $"{component.Object}: {component.GetType().Name}.{field.Name}");
        Assert.All(objects.SelectMany(thing => thing.Components).OfType<Image>().Select(image => image.Sprite).Distinct(), AssertPaints);
    }

    [Fact]
    public void EveryHatDecorationAndPrizeHasItsLook()
    {
        using var game = GameRig.In(SceneNames.MainMenu);
        var sheep = game.The<AvatarCustomiser>();
        // The slice drops the first and last enum values. Single also proves that each new hat
        // replaces the one before.
        foreach (var hat in Enum.GetValues<Hat>()[1..^1])
        {
            sheep.SetHat(hat);
            Assert.NotEmpty(sheep.head.Children.Single().Get<MeshRenderer>().Mesh.Faces);
        }

        // The last hat is still on at this point, so Single shows that a decoration displaces it.
        foreach (var decoration in Enum.GetValues<Decoration>()[1..^1])
        {
            sheep.SetDecoration(decoration);
            Assert.NotEmpty(sheep.head.Children.Single().Get<MeshRenderer>().Mesh.Faces);
        }

        Assert.All(Enum.GetValues<Prize>(), prize => AssertPaints(Catalogue.Get<Picture>(prize.PicturePath())));
    }

    [Fact]
    public void SoundsNeitherClipNorClick() => Assert.All(typeof(Sounds).GetProperties(), sound =>
    {
        var samples = ((SoundClip)sound.GetValue(null)!).Samples.ToArray();
        // The cast comes first because Math.Abs throws on the smallest short. Peaks must lie
        // between 1000 and 10922, a third of full scale.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, short.MaxValue / 3);
        // A sound that starts or ends far from zero would click.
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 20);
    });

    [Fact]
    public void ClipsPlayToTheirEndWithSoundAndFitTheirBudget()
    {
        foreach (var (clip, longest) in new[] { (Clips.Splash, 5.8), (Clips.Hats, 8), (Clips.Boost, 8) })
        {
            var player = new VideoPlayer { Clip = clip, SoundOutput = new SoundSource() };
            player.Prepare();
            using var rig = Rig.With(new SceneObject("Player", player, player.SoundOutput));
            rig.FrameSeconds = 0.04;
            player.Play();

            Assert.InRange(rig.RunUntil(() => player.State == VideoState.Finished), 5, longest);
            // Sound and picture may differ by one 0.04 second frame at most.
            Assert.Equal(player.Length, player.SoundOutput.Clip!.Seconds, 0.04);
        }

        Assert.True(new[] { Clips.Splash, Clips.Hats, Clips.Boost }.Sum(clip => clip.Open().Length) < 10_000_000);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomInputBreaksNothing(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(frames: 15_000);

        // Seeing all three scenes shows that the random input did not get stuck early; further
        // scenes are allowed.
        Assert.Superset(new HashSet<string> { SceneNames.MainMenu, SceneNames.Race, SceneNames.Wheel }, monkey.ScenesSeen);
    }

    private static void AssertPaints(Picture? picture) => Assert.Contains(picture!.Paint(48, 48).Pixels, pixel => pixel != 0);
}
