namespace Brannet;

// What a runner wears.
public sealed partial class Runner
{
    public Colour TeamColour = Colour.Red;
    public Colour WoolColour = Colour.White;
    public Colour HeadAndLegsColour = Colour.Black;
    public Hat Hat;
    public Decoration Decoration;

    /// <summary>Shows a computer runner's team colour on the ground. The player's stays as it was built.</summary>
    public SceneObject? ring;

    private AvatarCustomiser Customiser => avatar.Get<AvatarCustomiser>();

    public void SetTeamColour(Colour colour)
    {
        TeamColour = colour;
        if (!Controllable)
        {
            ring?.Get<MeshRenderer>().Material.Colour = colour.WithAlpha(0.5f);
        }
    }

    public void SetWoolColour(Colour colour) => Customiser.SetWoolColour(WoolColour = colour);

    public void SetHeadColour(Colour colour) => Customiser.SetHeadAndLegsColour(HeadAndLegsColour = colour);

    public void SetHat(Hat hat) => Customiser.SetHat(Hat = hat);

    public void SetDecoration(Decoration deco) => Customiser.SetDecoration(Decoration = deco);
}
