namespace Crownmarch.Game.State;

/// <summary>A stack of soldiers of one unit type in an army or garrison.</summary>
public sealed class ClassGlobalTypeUnit
{
    public int clan;
    public int type;
    public int count = 1;
    public int experience;
    public int experience_max = 100;

    /// <summary>The stack is the army's lord himself.</summary>
    public bool lord;

    public ClassGlobalTypeUnit Clone() => (ClassGlobalTypeUnit)MemberwiseClone();
}
