/*
 * Registers a template in the catalogue for each hat and decoration, under the prefab name that
 * AvatarCustomiser gives it. Registering builds no mesh: a template calls the matching ModelOf
 * when it first makes an object, and keeps the mesh for later ones.
 */
namespace Brannet.Content;

/// <summary>Which model each hat and decoration has.</summary>
internal static class Wardrobe
{
    public static void AddTo(Catalogue catalogue)
    {
        // Counts through the enum's values, so they must be consecutive from BOWLER, with LAST_HAT
        // as the end marker that gets no template.
        for (var hat = Hat.BOWLER; hat < Hat.LAST_HAT; hat++)
        {
            catalogue.AddTemplate(AvatarCustomiser.GetHatPrefabName(hat), TemplateOf(hat, ModelOf));
        }

        for (var decoration = Decoration.HORNS; decoration < Decoration.LAST_DECO; decoration++)
        {
            catalogue.AddTemplate(AvatarCustomiser.GetDecorationPrefabName(decoration), TemplateOf(decoration, ModelOf));
        }
    }

    /// <summary>
    /// A hat without an arm here is still registered by AddTo, and throws only when its template is
    /// first used.
    /// </summary>
    public static Mesh ModelOf(Hat hat) => hat switch
    {
        Hat.BOWLER => HatModels.Bowler(),
        Hat.TOP => HatModels.Top(),
        Hat.COWBOY => HatModels.Cowboy(),
        Hat.WIZARD => HatModels.Wizard(),
        Hat.CONE => HatModels.Cone(),
        Hat.PEAKY => HatModels.Peaky(),
        Hat.JESTER => HatModels.Jester(),
        Hat.HERO => HatModels.Hero(),
        Hat.PARTY_RED => HatModels.Party(HatModels.Red),
        Hat.PARTY_GREEN => HatModels.Party(HatModels.Green),
        Hat.PARTY_BLUE => HatModels.Party(HatModels.Blue),
        Hat.CAP_RED => HatModels.Cap(HatModels.Red),
        Hat.CAP_GREEN => HatModels.Cap(HatModels.Green),
        Hat.CAP_BLUE => HatModels.Cap(HatModels.Blue),
        _ => throw new ArgumentOutOfRangeException(nameof(hat)),
    };

    /// <summary>
    /// Decorations that are also hats borrow the hat's arm, so a change to that model shows in
    /// both.
    /// </summary>
    private static Mesh ModelOf(Decoration decoration) => decoration switch
    {
        Decoration.HORNS => DecorationModels.Horns(),
        Decoration.HAIR => DecorationModels.Hair(),
        Decoration.HAIR2 => DecorationModels.Hair2(),
        Decoration.SHADES => DecorationModels.Shades(),
        Decoration.BUNNYEARS => DecorationModels.BunnyEars(),
        Decoration.BOWLERHAT => ModelOf(Hat.BOWLER),
        Decoration.TOPHAT => ModelOf(Hat.TOP),
        Decoration.CONE => ModelOf(Hat.CONE),
        Decoration.PARTYHAT_RED => ModelOf(Hat.PARTY_RED),
        Decoration.PARTYHAT_GREEN => ModelOf(Hat.PARTY_GREEN),
        Decoration.PARTYHAT_BLUE => ModelOf(Hat.PARTY_BLUE),
        _ => throw new ArgumentOutOfRangeException(nameof(decoration)),
    };

    /// <summary>The model is made when it is first worn. One with dyed faces takes the wool's colour.</summary>
    private static Template TemplateOf<T>(T kind, Func<T, Mesh> model)
    {
        // One mesh serves all objects from this template. A Lazy made this way also remembers an
        // exception, so a kind that fails once fails again at every later use.
        var mesh = new Lazy<Mesh>(() => model(kind));
        return () => new SceneObject($"{kind}", new MeshRenderer(mesh.Value))
        {
            Tag = mesh.Value.Faces.Any(face => face.Finish.HasFlag(Finish.Dyed)) ? Tags.Wool : "",
        };
    }
}
