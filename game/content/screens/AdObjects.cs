/*
 * Builds the objects behind the ads: a front, a manager for each of two networks, and a theatre
 * with a picture, a time label and a skip button. A network's client is made first, because the
 * same instance goes into its manager's field and onto the manager's object as a component. The
 * front knows the managers by object name alone, so its list must match the names that the objects
 * are given.
 */
using static Brannet.Engine.Spots;
using static Brannet.Engine.Widgets;

namespace Brannet.Content;

/// <summary>The ad front, the two networks and the screen that they share. Of each, the first copy stays for the whole run.</summary>
internal static class AdObjects
{
    public static SceneObject[] Build()
    {
        var vantor = new VantorClient { clip = Clips.Hats };
        var quenlow = new QuenlowClient { clip = Clips.Boost };
        return
        [
            new SceneObject(ObjectNames.AdManager, new AdManager { Managers = [ObjectNames.VantorAdManager, ObjectNames.QuenlowAdManager] })
                .Holding(new SceneObject(ObjectNames.QuenlowAdManager, new QuenlowAdManager { client = quenlow }, quenlow)),
            new(ObjectNames.VantorAdManager, new VantorAdManager { client = vantor }, vantor),
            Theatre(),
        ];
    }

    private static SceneObject Theatre()
    {
        // Made before the canvas, since the skip button is bound to its Skip method; the canvas is
        // stored in it afterwards and starts hidden.
        var theatre = new AdTheatre { picture = new RawImage(), labelTimeLeft = Text("", 36, 44) };
        theatre.screen = Canvas(
            "Screen",
            20,
            new SceneObject("Picture", theatre.picture),
            Stack(Plate(Plates.Sign(Palette.Panel), new(128, 64)), Row(4, Icon(Icons.Clock, 44), theatre.labelTimeLeft))
                .Pinned(TopLeft(88, 56)),
            Button("SKIP", theatre.Skip, Icons.Cross, Palette.Inset, width: 190).Pinned(TopRight(119, 60)));
        return new SceneObject(ObjectNames.AdTheatre, theatre).Holding(theatre.screen.Hidden());
    }
}
