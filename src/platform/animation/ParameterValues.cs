namespace Crownmarch.Platform.Animation;

/// <summary>One animator's parameter values, as its controller's rules read them. True is 1 and false is 0.</summary>
public sealed class ParameterValues
{
    readonly float[] values;
    readonly float[] setAt;
    ulong fresh;
    float clock;

    internal ParameterValues(float[] initial)
    {
        values = initial;
        setAt = new float[initial.Length];
    }

    public float this[AnimationParameter parameter] => values[parameter.Index];

    public bool IsOn(AnimationParameter parameter) => this[parameter] != 0;

    public float SecondsSinceSet(AnimationParameter parameter) => clock - setAt[parameter.Index];

    /// <summary>Whether the parameter was written since the last step, even with the value it already had.</summary>
    internal bool IsFresh(AnimationParameter parameter) => (fresh >> parameter.Index & 1) != 0;

    internal void Set(AnimationParameter parameter, float value)
    {
        values[parameter.Index] = value;
        setAt[parameter.Index] = clock;
        fresh |= 1UL << parameter.Index;
    }

    internal void Age(float seconds)
    {
        clock += seconds;
        fresh = 0;
    }
}
