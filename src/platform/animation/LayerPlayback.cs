namespace Crownmarch.Platform.Animation;

/// <summary>One puppet's progress on one layer: the current act, and those still fading out beneath it.</summary>
sealed class LayerPlayback(ParameterValues values, Action<Cue> raise)
{
    const int MostTracks = 4;
    const float Negligible = 0.002f;

    struct Track
    {
        public Act Act;
        public float Time;
        public float Weight;

        // Where the leading clip had carried the model at the end of the last step, which is where the next one starts.
        public Clip? Travelled;
        public float TravelledTime;
        public Vector3 Travel;
    }

    // The last track is the current act. The weights always add up to one.
    readonly Track[] tracks = new Track[MostTracks];
    int count;
    float fade;
    bool justEntered;

    public Act? Act => count > 0 ? tracks[count - 1].Act : null;
    public float Time => count > 0 ? tracks[count - 1].Time : 0;

    /// <summary>The layer will look the same until another act is entered.</summary>
    public bool IsStill => count == 0 || (count == 1 && (tracks[0].Act.Clips.IsEmpty || HasEnded));

    public bool HasEnded => Act is { Loops: false } && Time >= 1;

    public void Enter(Act act, float fadeSeconds, float startTime)
    {
        if (count == MostTracks)
        {
            tracks[1].Weight += tracks[0].Weight;
            Array.Copy(tracks, 1, tracks, 0, --count);
        }

        if (fadeSeconds <= 0) count = 0;
        tracks[count] = new Track { Act = act, Time = startTime, Weight = count == 0 ? 1 : 0 };
        count++;
        (fade, justEntered) = (fadeSeconds, true);
    }

    /// <summary>Moves time on, raises the cues that it passes, and returns how far the clips carry the model.</summary>
    public Vector3 Advance(float seconds)
    {
        if (IsStill) return Vector3.Zero;

        CrossFade(seconds);
        var from = Time;
        var travel = Vector3.Zero;
        Clip? leading = null;
        for (var i = 0; i < count; i++) leading = Advance(ref tracks[i], seconds, ref travel);

        // A cue on the very first moment of an act belongs to its first step.
        if (justEntered) from = MathF.BitDecrement(from);
        justEntered = false;
        if (leading is { Cues.IsEmpty: false }) RaiseCues(leading, from, Time);
        return travel;
    }

    /// <summary>Blends the layer's clips into a pose; returns its weight on its branch and on the other bones.</summary>
    public (float Branch, float Elsewhere) Sample(Pose pose)
    {
        Span<float> room = stackalloc float[Act.MostClips];
        float branch = 0, rest = 0;
        foreach (ref var track in tracks.AsSpan(0, count))
        {
            var clips = track.Act.Clips;
            if (clips.IsEmpty || track.Weight < Negligible) continue;

            if (branch == 0) pose.BeginSum();
            var weights = room[..clips.Length];
            track.Act.Weigh(values, weights);
            for (var i = 0; i < clips.Length; i++)
                if (weights[i] > Negligible) clips[i].AddTo(pose, track.Time, weights[i] * track.Weight);

            branch += track.Weight;
            rest += track.Weight * (track.Act.WholeBody?.Invoke(values) ?? 0);
        }

        if (branch > 0) pose.EndSum(branch);
        return (branch, rest);
    }

    public void Adjust(Pose pose)
    {
        foreach (ref var track in tracks.AsSpan(0, count)) track.Act.Adjust?.Invoke(values, pose, track.Weight);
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

    /// <summary>Moves one track on and returns its weightiest clip, whose cues speak for the whole blend.</summary>
    Clip? Advance(ref Track track, float seconds, ref Vector3 travel)
    {
        var (act, from) = (track.Act, track.Time);
        var clips = act.Clips;
        if (clips.IsEmpty) return null;

        Span<float> weights = stackalloc float[Act.MostClips];
        act.Weigh(values, weights[..clips.Length]);
        var (length, leading) = (0f, 0);
        for (var i = 0; i < clips.Length; i++)
        {
            length += weights[i] * clips[i].Seconds;
            if (weights[i] > weights[leading]) leading = i;
        }

        track.Time += seconds * (act.Pace?.Invoke(values) ?? 1 / length);
        if (!act.Loops) track.Time = MathF.Min(track.Time, 1);

        // An act that leaves the legs wholly alone, as on a rider, carries nobody anywhere.
        if (act.WholeBody?.Invoke(values) is not 0)
        {
            var clip = clips[leading];
            var before = track.Travelled == clip && BitConverter.SingleToInt32Bits(track.TravelledTime) == BitConverter.SingleToInt32Bits(from)
                ? track.Travel
                : clip.TravelAt(from);
            (track.Travelled, track.TravelledTime, track.Travel) = (clip, track.Time, clip.TravelAt(track.Time));
            travel += (track.Travel - before) * track.Weight;
        }
        return clips[leading];
    }

    void RaiseCues(Clip clip, float after, float upTo)
    {
        for (var lap = clip.Loops ? MathF.Max(0, MathF.Floor(after)) : 0; lap <= (clip.Loops ? upTo : 0); lap++)
            foreach (var moment in clip.Cues)
                if (lap + moment.Time > after && lap + moment.Time <= upTo) raise(moment);
    }
}
