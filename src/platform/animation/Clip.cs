namespace Crownmarch.Platform.Animation;

/// <summary>A movement of one skeleton, stored as evenly spaced poses. Immutable, so every figure shares it.</summary>
public sealed class Clip
{
    const float FramesPerSecond = 40;
    const int FewestFrames = 24;
    const int MostFrames = 96;

    sealed record Frames(Quaternion[] Rotations, Vector3[] RootPositions, Vector3[] Travel);

    readonly Lazy<Frames> frames;
    readonly Cue[] cues;
    readonly int lastFrame;

    /// <param name="poser">Given a time from 0 to 1 and a pose at rest, shapes the pose. It is first called when the clip is first played.</param>
    public Clip(string name, Skeleton skeleton, float seconds, bool loops, Action<float, Pose> poser, params Cue[] cues)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Skeleton, Seconds, Loops) = (name, skeleton, seconds, loops);
        this.cues = [.. cues.OrderBy(moment => moment.Time)];
        lastFrame = Math.Clamp((int)(seconds * FramesPerSecond), FewestFrames, MostFrames);
        frames = new Lazy<Frames>(() => Bake(poser));
        Alone = new Act(this);
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }
    public float Seconds { get; }
    public bool Loops { get; }
    public ReadOnlySpan<Cue> Cues => cues;

    /// <summary>The act that plays this clip and nothing else.</summary>
    internal Act Alone { get; }

    /// <summary>The pose at a time from 0 to 1.</summary>
    public Pose PoseAt(float time)
    {
        var pose = new Pose(Skeleton);
        pose.BeginSum();
        AddTo(pose, time, 1);
        pose.EndSum(1);
        return pose;
    }

    internal void AddTo(Pose sum, float time, float weight)
    {
        var (frame, toNext) = Locate(time);
        var ((rotations, rootPositions, _), bones) = (frames.Value, Skeleton.Count);
        sum.Add(rotations.AsSpan(frame * bones, bones), rootPositions[frame], weight * (1 - toNext));
        sum.Add(rotations.AsSpan((frame + 1) * bones, bones), rootPositions[frame + 1], weight * toNext);
    }

    /// <summary>How far the clip has carried the model by a time, counting whole loops.</summary>
    internal Vector3 TravelAt(float time)
    {
        var (frame, toNext) = Locate(time);
        var (travel, laps) = (frames.Value.Travel, Loops ? MathF.Floor(time) : 0);
        return PlainMaths.Mix(travel[frame], travel[frame + 1], toNext) + travel[lastFrame] * laps;
    }

    Frames Bake(Action<float, Pose> poser)
    {
        var baked = new Frames(new Quaternion[(lastFrame + 1) * Skeleton.Count], new Vector3[lastFrame + 1], new Vector3[lastFrame + 1]);
        var pose = new Pose(Skeleton);
        for (var frame = 0; frame <= lastFrame; frame++)
        {
            pose.Rest();
            poser((float)frame / lastFrame, pose);
            pose.Rotations.CopyTo(baked.Rotations, frame * Skeleton.Count);
            (baked.RootPositions[frame], baked.Travel[frame]) = (pose.RootPosition, pose.Travel);
        }
        return baked;
    }

    (int Frame, float ToNext) Locate(float time)
    {
        var position = (Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * lastFrame;
        var frame = Math.Min((int)position, lastFrame - 1);
        return (frame, position - frame);
    }
}
