namespace Brannet.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the held mouse, as one physics step sees it.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);

/// <summary>Replays touches to the physics steps, so that exactly one step sees each begin and one sees it end.</summary>
internal sealed class TouchTracker
{
    private readonly List<Track> tracks = [];

    public List<Touch> Touches { get; } = [];

    public void Begin(long id, Vector2 position) => tracks.Add(new Track(id, position));

    public void Move(long id, Vector2 position) => Held(id)?.Latest = position;

    public void End(long id) => Held(id)?.Ending = TouchPhase.Ended;

    public void CancelAll() => tracks.ForEach(track => track.Ending ??= TouchPhase.Cancelled);

    /// <summary>For a new scene: touches that are over are forgotten, and those still held begin afresh where they are.</summary>
    public void Restart()
    {
        var held = tracks.FindAll(track => track.Ending is null);
        tracks.Clear();
        Touches.Clear();
        held.ForEach(track => Begin(track.Id, track.Latest));
    }

    public void BeginStep()
    {
        tracks.RemoveAll(track => track.Seen?.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        Touches.Clear();
        for (var i = 0; i < tracks.Count; i++)
        {
            // A finger's next touch waits for its last one to be seen out.
            if (!FollowsAnother(i))
            {
                Touches.Add(tracks[i].Advance());
            }
        }
    }

    private bool FollowsAnother(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (tracks[i].Id == tracks[index].Id)
            {
                return true;
            }
        }

        return false;
    }

    private Track? Held(long id)
    {
        foreach (var track in tracks)
        {
            if (track.Id == id && track.Ending is null)
            {
                return track;
            }
        }

        return null;
    }

    private sealed class Track(long id, Vector2 start)
    {
        private readonly Vector2 start = start;

        public long Id { get; } = id;

        public Vector2 Latest { get; set; } = start;

        public TouchPhase? Ending { get; set; }

        public Touch? Seen { get; private set; }

        public Touch Advance()
        {
            Seen = Seen is { } last
                ? new Touch(Latest, Ending ?? (Latest == last.Position ? TouchPhase.Stationary : TouchPhase.Moved))
                : new Touch(start, TouchPhase.Began);
            return Seen.Value;
        }
    }
}
