namespace Crownmarch.Platform.Animation;

/// <summary>One animator's progress on one layer: the current state, and those still fading out beneath it.</summary>
sealed class LayerPlayback(ParameterValues values, Action<AnimationEvent> raise)
{
    const int MostTracks = 4;
    const float Negligible = 0.002f;

    struct Track
    {
        public AnimationState State;
        public float Time;
        public float Weight;
    }

    // The last track is the current state. The weights always add up to one.
    readonly Track[] tracks = new Track[MostTracks];
    int count;
    float fade;
    bool justEntered;

    public AnimationState? State => count > 0 ? tracks[count - 1].State : null;
    public float Time => count > 0 ? tracks[count - 1].Time : 0;

    /// <summary>The layer will look the same until another state is entered.</summary>
    public bool IsStill => count == 0 || (count == 1 && (tracks[0].State.Clips.IsEmpty || HasEnded));

    public bool HasEnded => State is { Loops: false } && Time >= 1;

    public void Enter(AnimationState state, float fadeSeconds, float startTime)
    {
        if (count == MostTracks)
        {
            tracks[1].Weight += tracks[0].Weight;
            Array.Copy(tracks, 1, tracks, 0, --count);
        }

        if (fadeSeconds <= 0) count = 0;
        tracks[count] = new Track { State = state, Time = startTime, Weight = count == 0 ? 1 : 0 };
        count++;
        (fade, justEntered) = (fadeSeconds, true);
    }

    /// <summary>Moves time on, raises the events that it passes, and returns how far the clips carry the model.</summary>
    public Vector3 Advance(float seconds)
    {
        if (IsStill) return Vector3.Zero;

        CrossFade(seconds);
        var from = Time;
        var travel = Vector3.Zero;
        AnimationClip? leading = null;
        for (var i = 0; i < count; i++) leading = Advance(ref tracks[i], seconds, ref travel);

        // An event on the very first moment of a state belongs to its first step.
        if (justEntered) from = MathF.BitDecrement(from);
        justEntered = false;
        if (leading is { Events.IsEmpty: false }) RaiseEvents(leading, from, Time);
        return travel;
    }

    /// <summary>Blends the layer's clips into a pose; returns its weight on its branch and on the other bones.</summary>
    public (float Branch, float Elsewhere) Sample(Pose pose)
    {
        Span<float> room = stackalloc float[AnimationState.MostClips];
        float branch = 0, rest = 0;
        foreach (ref var track in tracks.AsSpan(0, count))
        {
            var clips = track.State.Clips;
            if (clips.IsEmpty || track.Weight < Negligible) continue;

            if (branch == 0) pose.BeginSum();
            var weights = room[..clips.Length];
            track.State.Weigh(values, weights);
            for (var i = 0; i < clips.Length; i++)
                if (weights[i] > Negligible) clips[i].AddTo(pose, track.Time, weights[i] * track.Weight);

            branch += track.Weight;
            rest += track.Weight * (track.State.WholeBody?.Invoke(values) ?? 0);
        }

        if (branch > 0) pose.EndSum(branch);
        return (branch, rest);
    }

    public void Adjust(Pose pose)
    {
        foreach (ref var track in tracks.AsSpan(0, count)) track.State.Adjust?.Invoke(values, pose, track.Weight);
    }

    void CrossFade(float seconds)
    {
        if (count == 1) return;

        ref var current = ref tracks[count - 1];
        var weight = current.Weight + seconds / fade;
        if (weight >= 1)
        {
            tracks[0] = current with { Weight = 1 };
            count = 1;
            return;
        }

        var shrink = (1 - weight) / (1 - current.Weight);
        for (var i = 0; i < count - 1; i++) tracks[i].Weight *= shrink;
        current.Weight = weight;
    }

    /// <summary>Moves one track on and returns its weightiest clip, whose events speak for the whole blend.</summary>
    AnimationClip? Advance(ref Track track, float seconds, ref Vector3 travel)
    {
        var (state, from) = (track.State, track.Time);
        var clips = state.Clips;
        if (clips.IsEmpty) return null;

        Span<float> weights = stackalloc float[AnimationState.MostClips];
        state.Weigh(values, weights[..clips.Length]);
        var (length, leading) = (0f, 0);
        for (var i = 0; i < clips.Length; i++)
        {
            length += weights[i] * clips[i].Seconds;
            if (weights[i] > weights[leading]) leading = i;
        }

        track.Time += seconds * (state.Pace?.Invoke(values) ?? 1 / length);
        if (!state.Loops) track.Time = MathF.Min(track.Time, 1);

        var share = track.Weight * (state.WholeBody?.Invoke(values) ?? 1);
        travel += (clips[leading].TravelAt(track.Time) - clips[leading].TravelAt(from)) * share;
        return clips[leading];
    }

    void RaiseEvents(AnimationClip clip, float after, float upTo)
    {
        for (var lap = clip.Loops ? MathF.Max(0, MathF.Floor(after)) : 0; lap <= (clip.Loops ? upTo : 0); lap++)
            foreach (var moment in clip.Events)
                if (lap + moment.Time > after && lap + moment.Time <= upTo) raise(moment);
    }
}
