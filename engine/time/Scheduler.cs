namespace Brannet.Engine;

/// <summary>Timed calls and routines. They end with their component's object.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Job> jobs = [];

    // A wait that begins inside a job counts from when that job was due, so chains of waits do not drift with the frame rate.
    private double? runningDue;

    private double Now => runningDue ?? clock.Now;

    public void Call(Component owner, string method, float delay, float? interval)
    {
        var call = Methods.Find(owner, method) ?? throw new MissingMethodException($"{owner.GetType().Name} has no method \"{method}\".");
        jobs.Add(new Job(owner) { Call = call, Interval = interval, Due = Now + delay, Frame = clock.Frames });
    }

    public void Start(Component owner, IEnumerable<Wait> routine)
    {
        var job = new Job(owner) { Routine = routine.GetEnumerator() };
        jobs.Add(job);
        Resume(job, job.Routine);
    }

    public void CancelCalls(Component owner)
    {
        foreach (var job in jobs)
        {
            job.Done |= job.Owner == owner && job.Call is not null;
        }
    }

    public void RunDue()
    {
        var (horizon, anyDone) = (clock.Now + Clock.Slack, false);
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            job.Done |= job.Owner.Object.IsDestroyed;
            if (!job.Done && job.Due <= horizon && job.Frame < clock.Frames)
            {
                Run(job);
            }

            anyDone |= job.Done;
        }

        if (anyDone)
        {
            jobs.RemoveAll(job => job.Done);
        }
    }

    private void Run(Job job)
    {
        runningDue = job.Routine?.Current == Wait.OneFrame ? clock.Now : Math.Max(job.Due, clock.Now - clock.Delta);
        if (job.Routine is { } routine)
        {
            // Waits shorter than the frame are caught up on, so that a routine takes as long on a slow machine as on a fast one.
            do
            {
                Resume(job, routine);
                runningDue = job.Due;
            }
            while (!job.Done && !job.Owner.Object.IsDestroyed && routine.Current.Seconds > 0 && job.Due <= clock.Now);
        }
        else
        {
            job.Due = Now + (job.Interval ?? 0);
            job.Done = job.Interval is null;
            job.Call!();
        }

        runningDue = null;
    }

    private void Resume(Job job, IEnumerator<Wait> routine)
    {
        job.Frame = clock.Frames;
        job.Done = !routine.MoveNext();
        job.Due = Now + routine.Current.Seconds;
    }

    private sealed class Job(Component owner)
    {
        public readonly Component Owner = owner;
        public Action? Call;
        public float? Interval;
        public IEnumerator<Wait>? Routine;
        public double Due;
        public long Frame;
        public bool Done;
    }
}
