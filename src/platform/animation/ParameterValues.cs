namespace Crownmarch.Platform.Animation;

/// <summary>One puppet's parameter values, as its repertoire's rules read them. True is 1 and false is 0.</summary>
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

    public float this[Parameter parameter] => values[parameter.Index];

    public bool IsOn(Parameter parameter) => this[parameter] != 0;

    public float SecondsSinceSet(Parameter parameter) => clock - setAt[parameter.Index];

    /// <summary>Whether the parameter was written since the last step, even with the value it already had.</summary>
    internal bool IsFresh(Parameter parameter) => (fresh >> parameter.Index & 1) != 0;

    internal void Set(Parameter parameter, float value)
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
