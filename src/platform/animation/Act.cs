namespace Crownmarch.Platform.Animation;

/// <summary>Something a layer can be doing: one clip, a blend of clips that keep in step, or nothing at all.</summary>
public sealed class Act
{
    public const int MostClips = 24;

    readonly Clip[] clips;
    readonly BlendRule? blend;

    /// <summary>An act without clips, which lets the layers below show.</summary>
    public Act(string name) => (Name, clips) = (name, []);

    public Act(Clip clip) => (Name, clips, Loops) = (clip.Name, [clip], clip.Loops);

    public Act(string name, Clip[] clips, BlendRule blend)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(clips.Length, MostClips);
        (Name, this.clips, this.blend, Loops) = (name, clips, blend, clips.Length > 0 && clips[0].Loops);
    }

    public string Name { get; }
    public ReadOnlySpan<Clip> Clips => clips;

    /// <summary>The layer shows the first of its acts whose condition holds. No condition always holds.</summary>
    public Func<ParameterValues, bool>? When { get; init; }

    /// <summary>Seconds over which the act takes over from the one before.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>Writing this parameter starts the act afresh, so that the same blow can follow itself.</summary>
    public Parameter? RestartedBy { get; init; }

    /// <summary>Once begun it runs to its end, whatever the parameters say by then, and again if its condition still holds. Not for loops.</summary>
    public bool PlaysOut { get; init; }

    /// <summary>Laps a second, in place of the clips' own lengths: keeps feet in step with the ground.</summary>
    public Func<ParameterValues, float>? Pace { get; init; }

    /// <summary>The ground that its steps cover in a second, in the puppet's own frame.</summary>
    public Func<ParameterValues, Vector3>? Covers { get; init; }

    /// <summary>Each puppet enters the loop at a point of its own, so that a crowd does not move in unison.</summary>
    public bool Staggered { get; init; }

    /// <summary>On an upper layer: how far, from 0 to 1, the act also takes the bones below the layer's branch.</summary>
    public Func<ParameterValues, float>? WholeBody { get; init; }

    /// <summary>A last touch to the blended pose, such as aiming; it is given the act's weight.</summary>
    public Action<ParameterValues, Pose, float>? Adjust { get; init; }

    /// <summary>Kept rather than read from the first clip: a layer asks every frame whether its act has ended.</summary>
    internal bool Loops { get; }

    /// <summary>Writes the clips' weights, adding up to one.</summary>
    internal void Weigh(ParameterValues values, Span<float> weights)
    {
        weights.Clear();
        blend?.Invoke(values, weights);

        var total = 0f;
        foreach (var weight in weights) total += weight;
        if (total <= 0) weights[0] = total = 1;
        foreach (ref var weight in weights) weight /= total;
    }
}
