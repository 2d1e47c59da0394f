namespace Crownmarch.Platform.Animation;

/// <summary>
/// Moves the bones below its object, by a controller's rules or one clip at a time. Time, states, events and root
/// motion advance every frame whether or not anyone is looking; only the posing of the bones is ever skipped.
/// </summary>
public sealed partial class Animator : Behaviour
{
    const float UsualFade = 0.3f;

    AnimationController controller = null!;
    ParameterValues values = null!;
    LayerPlayback[] layers = [];
    bool playsClips;

    public Animator(AnimationController controller) => Controller = controller;

    /// <summary>An animator without rules, for <see cref="Play"/>.</summary>
    public Animator(Skeleton skeleton) : this(new AnimationController(skeleton)) { }

    /// <summary>Raised once for each event of the clips that the layers' current states play.</summary>
    public event Action<AnimationEvent>? EventRaised;

    /// <summary>Setting it starts afresh: parameters and states are forgotten.</summary>
    public AnimationController Controller
    {
        get => controller;
        set
        {
            (controller, values, playsClips) = (value, value.NewValues(), false);
            layers = new LayerPlayback[Math.Max(1, value.Layers.Count)];
            for (int i = 0; i < layers.Length; i++) layers[i] = new LayerPlayback(values, moment => EventRaised?.Invoke(moment));
            Unbind();
        }
    }

    /// <summary>Whether the clips' travel moves the animator's object.</summary>
    public bool RootMotion { get; set; }

    public void SetFloat(string name, float value) => values.Set(controller.Parameter(name), value);

    /// <summary>Eases a parameter toward a value, covering about two thirds of the way in the damping time.</summary>
    public void SetFloat(string name, float value, float dampingSeconds, float seconds)
    {
        var parameter = controller.Parameter(name);
        float share = dampingSeconds > 0 ? 1 - MathF.Exp(-seconds / dampingSeconds) : 1;
        values.Set(parameter, Maths.Blend(values[parameter], value, share));
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => values[controller.Parameter(name)];

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public AnimatorState State(int layer) => new(layers[layer].State?.Name ?? "", layers[layer].Time);

    /// <summary>Cross-fades to one clip, setting the controller's rules aside. A clip that is still playing plays on.</summary>
    public void Play(AnimationClip clip, float fade = UsualFade)
    {
        if (clip.Skeleton != controller.Skeleton)
            throw new ArgumentException($"The clip \"{clip.Name}\" was made for another skeleton.", nameof(clip));
        if (layers[0].State == clip.Alone && !layers[0].HasEnded) return;

        playsClips = true;
        layers[0].Enter(clip.Alone, fade, 0);
    }

    /// <summary>Whether the first layer's state has that name and has not run out.</summary>
    public bool IsPlaying(string name) => State(0).Is(name) && !layers[0].HasEnded;

    /// <summary>Jumps to a moment of a clip and poses the bones at once.</summary>
    public void Show(AnimationClip clip, float time)
    {
        playsClips = true;
        layers[0].Enter(clip.Alone, 0, time);
        PoseBones();
    }

    int ActiveLayers => playsClips ? 1 : layers.Length;

    internal override void OnAnimate()
    {
        if (FrameTime <= 0 && hasPosed) return;

        if (!playsClips) ChooseStates();
        values.Age(FrameTime);

        var travel = Vector3.Zero;
        for (int i = 0; i < ActiveLayers; i++)
        {
            poseIsStale |= !layers[i].IsStill;
            travel += layers[i].Advance(FrameTime);
        }

        if (RootMotion && travel != Vector3.Zero) Owner.Position += Owner.Rotation.Turn(travel);
        if (!hasPosed || (poseIsStale && IsDueForPosing())) PoseBones();
    }

    void ChooseStates()
    {
        for (int i = 0; i < controller.Layers.Count; i++)
        {
            var state = controller.Layers[i].Choose(values);
            bool restarts = state.RestartedBy is { } parameter && values.IsFresh(parameter);
            if (state != layers[i].State || restarts) layers[i].Enter(state, state.Fade, state.Staggered ? OwnPhase : 0);
        }
    }

    /// <summary>A number in [0, 1) that differs from place to place, and draws nothing from the game's random source.</summary>
    float OwnPhase => Maths.Wrap(Vector3.Dot(Owner.Position, new Vector3(0.371f, 0, 0.613f)), 1);
}
