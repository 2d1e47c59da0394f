namespace Crownmarch.Platform.Scenes;

/// <summary>Delayed calls and routines. Both end with their owner.</summary>
sealed class Scheduler(Engine engine)
{
    // Latest first, so that the next call due is taken from the end.
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];

    public void Add(ScenePiece owner, float seconds, Action call)
    {
        // Never due in the pass that armed it, or a call that re-arms itself at once would hang the frame.
        double due = engine.Clock.Now + Math.Max(seconds, 1e-6);
        int low = 0, high = calls.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (calls[middle].Due > due) low = middle + 1;
            else high = middle;
        }

        calls.Insert(low, new DelayedCall(owner, due, call));
    }

    public void Cancel(ScenePiece owner, Action? call) =>
        calls.RemoveAll(delayed => delayed.Owner == owner && (call is null || delayed.Call == call));

    public void Begin(ScenePiece owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Resume(routine);
        routines.Add(routine);
    }

    /// <summary>Lets go of what a finished scene left waiting.</summary>
    public void DropOrphans() => calls.RemoveAll(static delayed => delayed.Owner.IsGone);

    public void RunDue()
    {
        while (calls.Count > 0 && calls[^1].Due <= engine.Clock.Now)
        {
            var delayed = calls[^1];
            calls.RemoveAt(calls.Count - 1);
            if (delayed.Owner.IsGone) continue;
            try { delayed.Call(); }
            catch (Exception fault) when (engine.Survives(fault)) { }
        }

        for (int i = 0; i < routines.Count; i++)
            if (IsDue(routines[i])) Resume(routines[i]);
        routines.RemoveAll(static routine => routine.IsOver);
    }

    bool IsDue(Routine routine) =>
        !routine.IsOver && routine.Frame < engine.Clock.Frame && routine.Due <= engine.Clock.Now &&
        (routine.Steps.Current.Condition?.Invoke() ?? true);

    void Resume(Routine routine)
    {
        routine.Finished = true;
        try { routine.Finished = !routine.Steps.MoveNext(); }
        catch (Exception fault) when (engine.Survives(fault)) { }
        routine.Frame = engine.Clock.Frame;
        routine.Due = engine.Clock.Now + routine.Steps.Current.Delay;
    }

    readonly record struct DelayedCall(ScenePiece Owner, double Due, Action Call);

    sealed record Routine(ScenePiece Owner, IEnumerator<Wait> Steps)
    {
        public bool Finished { get; set; }
        public long Frame { get; set; }
        public double Due { get; set; }
        public bool IsOver => Finished || Owner.IsGone;
    }
}
