namespace Crownmarch.Platform.Animation;

/// <summary>Makes a clip from keys. Times run from 0 at the clip's start to 1 at its end; bones without keys rest.</summary>
public sealed class ClipBuilder(Skeleton skeleton, string name, float seconds, bool loops = false)
{
    readonly List<(int Bone, Curve Angles)> turns = [];
    readonly List<Cue> cues = [];
    Curve shift = new((0, Vector3.Zero));
    Curve travel = new((0, Vector3.Zero));

    /// <summary>Keys a bone's pitch, yaw and roll on its parent, in degrees.</summary>
    public ClipBuilder Turn(string bone, params (float Time, Vector3 Angles)[] keys)
    {
        turns.Add((skeleton.IndexOf(bone), new Curve(keys)));
        return this;
    }

    /// <summary>Keys a bone that only pitches.</summary>
    public ClipBuilder Pitch(string bone, params (float Time, float Degrees)[] keys) =>
        Turn(bone, [.. keys.Select(key => (key.Time, Vector3.UnitX * key.Degrees))]);

    /// <summary>Keys how far the first bone stands from its place at rest.</summary>
    public ClipBuilder Shift(params (float Time, Vector3 Offset)[] keys)
    {
        shift = new Curve(keys);
        return this;
    }

    /// <summary>Keys the root motion: how far the clip has carried the whole model.</summary>
    public ClipBuilder Travel(params (float Time, Vector3 Distance)[] keys)
    {
        travel = new Curve(keys);
        return this;
    }

    public ClipBuilder Cue(float time, string cue, int value = 0)
    {
        cues.Add(new Cue(time, cue, value));
        return this;
    }

    public Clip Build() => new(name, skeleton, seconds, loops, (time, pose) =>
    {
        foreach (var (bone, angles) in turns) pose.Rotations[bone] = Rotations.FromEuler(angles.At(time));
        pose.RootPosition += shift.At(time);
        pose.Travel = travel.At(time);
    }, [.. cues]);
}
