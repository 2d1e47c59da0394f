namespace Crownmarch.Platform.Animation;

/// <summary>
/// Moves the bones below its object, by a repertoire's rules or one clip at a time. Time, acts, cues and root
/// motion advance every frame whether or not anyone is looking; only the posing of the bones is ever skipped.
/// </summary>
public sealed partial class Puppet : Behaviour
{
    const float UsualFade = 0.3f;

    Repertoire repertoire = null!;
    ParameterValues values = null!;
    LayerPlayback[] layers = [];
    bool playsClips;

    public Puppet(Repertoire repertoire) => Repertoire = repertoire;

    /// <summary>A puppet without rules, for <see cref="Play"/>.</summary>
    public Puppet(Skeleton skeleton) : this(new Repertoire(skeleton)) { }

    /// <summary>Raised once for each cue of the clips that the layers' current acts play.</summary>
    public event Action<Cue>? Cued;

    /// <summary>Setting it starts afresh: parameters and acts are forgotten.</summary>
    public Repertoire Repertoire
    {
        get => repertoire;
        set
        {
            (repertoire, values, playsClips) = (value, value.NewValues(), false);
            layers = new LayerPlayback[Math.Max(1, value.Layers.Count)];
            for (int i = 0; i < layers.Length; i++) layers[i] = new LayerPlayback(values, moment => Cued?.Invoke(moment));
            Unbind();
        }
    }

    /// <summary>Whether the clips' travel moves the puppet's object.</summary>
    public bool RootMotion { get; set; }

    /// <summary>Whether its steps carry it over the ground, for a figure that nothing else propels.</summary>
    public bool Walks { get; set; }

    public void Set(string name, float value) => values.Set(repertoire.Find(name), value);

    /// <summary>Eases a parameter toward a value, covering about two thirds of the way in the damping time.</summary>
    public void Ease(string name, float value, float dampingSeconds, float seconds)
    {
        var parameter = repertoire.Find(name);
        float share = dampingSeconds > 0 ? 1 - MathF.Exp(-seconds / dampingSeconds) : 1;
        values.Set(parameter, Maths.Blend(values[parameter], value, share));
    }

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public float ValueOf(string name) => values[repertoire.Find(name)];

    public Performance Playing(int layer) => new(layers[layer].Act?.Name ?? "", layers[layer].Time);

    /// <summary>Cross-fades to one clip, setting the repertoire's rules aside. A clip that is still playing plays on.</summary>
    public void Play(Clip clip, float fade = UsualFade)
    {
        if (clip.Skeleton != repertoire.Skeleton)
            throw new ArgumentException($"The clip \"{clip.Name}\" was made for another skeleton.", nameof(clip));
        if (layers[0].Act == clip.Alone && !layers[0].HasEnded) return;

        playsClips = true;
        layers[0].Enter(clip.Alone, fade, 0);
    }

    /// <summary>Whether the first layer's act has that name and has not run out.</summary>
    public bool IsPlaying(string name) => Playing(0).Is(name) && !layers[0].HasEnded;

    /// <summary>Jumps to a moment of a clip and poses the bones at once.</summary>
    public void Show(Clip clip, float time)
    {
        playsClips = true;
        layers[0].Enter(clip.Alone, 0, time);
        PoseBones();
    }

    int ActiveLayers => playsClips ? 1 : layers.Length;

    internal override void OnAnimate()
    {
        if (FrameTime <= 0 && hasPosed) return;

        if (!playsClips) ChooseActs();
        values.Age(FrameTime);

        var travel = Vector3.Zero;
        for (int i = 0; i < ActiveLayers; i++)
        {
            poseIsStale |= !layers[i].IsStill;
            travel += layers[i].Advance(FrameTime);
        }

        if (RootMotion && travel != Vector3.Zero) Owner.Position += Owner.Rotation.Turn(travel);
        if (Walks && layers[0].Act?.Covers is { } covers) Owner.Position += Owner.Rotation.Turn(covers(values) * FrameTime);
        if (!hasPosed || (poseIsStale && IsDueForPosing())) PoseBones();
    }

    void ChooseActs()
    {
        for (int i = 0; i < repertoire.Layers.Count; i++)
        {
            if (layers[i] is { Act.PlaysOut: true, HasEnded: false }) continue;

            var act = repertoire.Layers[i].Choose(values);
            bool restarts = act.PlaysOut || (act.RestartedBy is { } parameter && values.IsFresh(parameter));
            if (act != layers[i].Act || restarts) layers[i].Enter(act, act.Fade, act.Staggered ? OwnPhase : 0);
        }
    }

    /// <summary>A number in [0, 1) that differs from place to place, and draws nothing from the game's random source.</summary>
    float OwnPhase => Maths.Wrap(Vector3.Dot(Owner.Position, new Vector3(0.371f, 0, 0.613f)), 1);
}
