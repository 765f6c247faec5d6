namespace Brannet;

/// <summary>Dresses one sheep: its wool, its head and legs, and one piece of headwear.</summary>
public sealed class AvatarCustomiser : Component
{
    public required SceneObject body;

    /// <summary>Where headwear is attached. It has no other children.</summary>
    public required SceneObject head;

    private Colour woolColour;

    /// <summary>The team colour last given. The model itself does not show it.</summary>
    public Colour? TeamColour { get; private set; }

    private SceneObject? Headwear => head.Children is [var worn, ..] ? worn : null;

    public static string GetHatPrefabName(Hat hat) => $"Hats/hat_{hat.ToString().ToLowerInvariant()}";

    public static string GetDecorationPrefabName(Decoration deco) => $"Decorations/deco_{deco.ToString().ToLowerInvariant()}";

    public void SetTeamColour(Colour colour) => TeamColour = colour;

    /// <summary>Leaves the headwear alone; see <see cref="RefreshDecorationColour"/>.</summary>
    public void SetWoolColour(Colour colour) => Dye(body, woolColour = colour);

    public void SetHeadAndLegsColour(Colour colour)
    {
        foreach (var part in Object.Children.Where(child => child.Tag == Tags.HeadAndLegs))
        {
            Dye(part, colour);
        }
    }

    public void RefreshDecorationColour()
    {
        if (Headwear is { Tag: Tags.Wool } woollen)
        {
            Dye(woollen, woolColour);
        }
    }

    /// <summary>Turns the model's parent to no rotation, so that the hat goes on straight, and leaves it so.</summary>
    public void SetHat(Hat hat)
    {
        Headwear?.Destroy();
        if (hat != Hat.NONE)
        {
            Object.Parent?.Rotation = Quaternion.Identity;
            PutOn(GetHatPrefabName(hat));
        }
    }

    public void SetDecoration(Decoration deco)
    {
        Headwear?.Destroy();
        if (deco != Decoration.NONE)
        {
            PutOn(GetDecorationPrefabName(deco)).LocalRotation = Quaternion.Identity;
            RefreshDecorationColour();
        }
    }

    private static void Dye(SceneObject part, Colour colour) => part.Get<MeshRenderer>().Material.Colour = colour;

    private SceneObject PutOn(string path) => Scene.Spawn(Runtime.Catalogue.Get<Template>(path), head.Position, head).At(0, 0, 0);
}
