/*
 * The mouse button goes down at the centre in the first frame and is not released here, so
 * steering is only a matter of moving the pointer. Each frame, Decide turns the target from Goal
 * into a direction, which waits in a queue before it becomes a drag. Frame also advances the rig,
 * so callers must not run that frame themselves.
 */
namespace Brannet.Testing;

/// <summary>Plays as a person might: drags the mouse towards the nearest walker on screen, a quarter second after seeing it.</summary>
internal sealed class ScriptedPlayer(Rig rig)
{
    private const int ReactionFrames = 15;
    private const float DragLength = 90;

    private readonly Queue<Vector2> intentions = [];
    private Vector2 roamingTo, lastSpot, dragged, sidestep;
    private int frames, blockedFrames, sidestepFrames, roams;

    /// <summary>Looks, acts and runs one frame.</summary>
    public void Frame()
    {
        var centre = rig.Runtime.Screen.Size / 2;
        if (frames++ == 0)
        {
            rig.Runtime.Input.Post(new InputEvent.PointerDown(centre));
        }

        intentions.Enqueue(Decide());
        // The queue first exceeds 15 in the 16th frame, which acts on the first decision. One
        // leaves for each that enters, even if the direction is unchanged, so the delay stays
        // constant.
        if (intentions.Count > ReactionFrames && intentions.Dequeue() is var way && way != dragged)
        {
            rig.Runtime.Input.Post(new InputEvent.PointerMove(centre + ((dragged = way) * DragLength)));
        }

        rig.Frame();
    }

    private Vector2 Decide()
    {
        var here = rig.Scene.Get(ObjectNames.Player).Position.Flat();
        var way = (Goal(here) - here).Normalised();

        // Anyone who finds a house in the way goes round it.
        blockedFrames = frames > 60 && Vector2.Distance(here, lastSpot) < 0.04f ? blockedFrames + 1 : 0;
        lastSpot = here;
        // A sidestep lasts 32 frames, and the next can't start until the counter reaches -16, 48
        // frames after the last began. That leaves time for the delayed drags to take effect. The
        // side changes every 600 frames.
        if (--sidestepFrames < -ReactionFrames && blockedFrames > 6)
        {
            (sidestep, sidestepFrames) = (way.TurnedBy(Vectors.Polar(frames / 600 % 2 == 0 ? 95 : -95)), 32);
        }

        return sidestepFrames > 0 ? sidestep : way;
    }

    private Vector2 Goal(Vector2 here)
    {
        Vector2? nearest = null;
        foreach (var walker in rig.Scene.Tagged(Tags.Walker))
        {
            var (spot, seen) = (walker.Position.Flat(), rig.Scene.MainCamera.WorldToScreen(walker.Position).AsVector2());
            // Clamping leaves a point unchanged only if it lies within the window.
            if (seen == Vector2.Clamp(seen, Vector2.Zero, rig.Runtime.Screen.Size)
                && (nearest is not { } best || Vector2.Distance(spot, here) < Vector2.Distance(best, here)))
            {
                nearest = spot;
            }
        }

        if (roams == 0 || Vector2.Distance(here, roamingTo) < 10)
        {
            // Successive roaming targets lie 38 units out, at 0, 137.5 and 275 degrees and so on.
            roamingTo = Vectors.Polar(roams++ * 137.5f) * 38;
        }

        return nearest ?? roamingTo;
    }
}
