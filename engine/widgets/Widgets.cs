namespace Brannet.Engine;

/// <summary>Words for building screens, so that a screen's code reads like its picture. Sizes are in canvas units.</summary>
public static class Widgets
{
    public const float ButtonWidth = 340, ButtonHeight = 76;

    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new Canvas { Order = order }).Holding(children);

    /// <summary>Things that show and hide together.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>Things laid over each other, which together take the room of the first.</summary>
    public static SceneObject Stack(params SceneObject[] children) =>
        new SceneObject("Stack", new Box { Size = SizeOf(children[0]) }).Holding(children);

    /// <summary>Nothing, of a certain size.</summary>
    public static SceneObject Room(float width, float height) => new("Room", new Box { Size = new(width, height) });

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) => Line(-Vector2.UnitY, gap, [.. children]);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) => Line(Vector2.UnitX, gap, [.. children]);

    public static SceneObject Grid(int columns, float gap, IEnumerable<SceneObject> children) =>
        Column(gap, children.Chunk(columns).Select(row => Row(gap, row)));

    /// <summary>A cream card that fits round its content and pops up whenever it is shown.</summary>
    public static SceneObject Panel(SceneObject content, float padding = 30)
    {
        var card = Plate(Plates.Panel, SizeOf(content) + new Vector2(padding * 2, (padding * 2) + Plates.Depth));
        return Stack(card, content.At(0, Plates.Depth / 2)).With(new PopIn());
    }

    public static SceneObject Plate(Picture plate, Vector2 size) => new("Plate", new Image { Sprite = plate, Size = size });

    public static Image Icon(Picture picture, float width) =>
        new SceneObject("Icon").Add(new Image { Sprite = picture, Size = picture.Size * width / picture.Size.X });

    public static Label Text(string text, float fontSize, float width, Alignment alignment = Alignment.Centre, int lines = 1) =>
        new SceneObject("Text").Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            Size = new(width, fontSize * lines * 1.08f),
            Alignment = alignment,
            Wraps = lines > 1,
            Colour = Palette.Ink,
        });

    /// <summary>White letters with an ink edge, which can be read on anything.</summary>
    public static Label Outlined(string text, float fontSize, float width, Alignment alignment = Alignment.Centre) =>
        new SceneObject("Text").Add(
            new Label { Text = text, FontSize = fontSize, Size = new(width, fontSize), Alignment = alignment, Outline = Palette.Ink });

    public static Label Title(string text, float width = ButtonWidth) => Outlined(text, 54, width).Coloured(Palette.Gold);

    public static Label Coloured(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    /// <summary>A button named after its caption.</summary>
    public static SceneObject Button(string caption, Action onPress, Picture? icon = null, Colour? colour = null, float width = ButtonWidth)
    {
        var content = icon is null ? Text(caption, 34, width - 32) : Captioned(Icon(icon, 48), Text(caption, 34, width - 104), width);
        return Button(caption, onPress, new(width, ButtonHeight), colour ?? Palette.Sky, content);
    }

    public static SceneObject Button(string name, Action onPress, Vector2 size, Colour colour, params SceneObject[] content) =>
        Dressed(name, new Button(onPress) { Size = size }, colour, content);

    /// <summary>An icon at the left end of a button, and a caption in the rest.</summary>
    public static SceneObject Captioned(Image icon, Label caption, float width) =>
        Group("Caption", icon.Object.At(46 - (width / 2), 0), caption.Object.At(26, 0));

    /// <summary>Gives a control the look of a button: a face on a darker edge, and a halo while it is selected.</summary>
    public static SceneObject Dressed(string name, Control control, Colour colour, params SceneObject[] content)
    {
        var halo = Plate(Plates.Halo, control.Size + new Vector2(16));
        var face = Plate(Plates.Face(colour), control.Size - new Vector2(0, Plates.Depth)).At(0, Plates.Depth / 2).Holding(content);
        var edge = Plate(Plates.Edge(colour), control.Size - new Vector2(0, Plates.Depth)).At(0, -Plates.Depth / 2);
        return new SceneObject(name, control, new ButtonLook(face, halo.Get<Image>())).Holding(halo, edge, face);
    }

    /// <summary>Pins a thing to the same spot of wide and tall screens.</summary>
    public static SceneObject Pinned(this SceneObject thing, Spot spot) => thing.Pinned(spot, spot);

    public static SceneObject Pinned(this SceneObject thing, Spot wide, Spot tall) => thing.With(new Anchor(wide, tall));

    public static SceneObject Hidden(this SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }

    public static Vector2 SizeOf(SceneObject thing) => thing.Find<Box>()?.Size ?? Vector2.Zero;

    private static SceneObject Line(Vector2 direction, float gap, SceneObject[] children)
    {
        var along = Vector2.Abs(direction);
        var length = children.Sum(child => Vector2.Dot(SizeOf(child), along) + gap) - gap;
        var passed = -length / 2;
        foreach (var child in children)
        {
            var room = Vector2.Dot(SizeOf(child), along);
            child.LocalPosition = new(direction * (passed + (room / 2)), 0);
            passed += room + gap;
        }

        var size = Vector2.Max(children.Select(SizeOf).Aggregate(Vector2.Max), along * length);
        return new SceneObject("Line", new Box { Size = size }).Holding(children);
    }
}
