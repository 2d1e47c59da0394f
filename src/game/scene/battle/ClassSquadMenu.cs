namespace Crownmarch.Game.Scene.Battle;

/// <summary>What the squad menu remembers of one group.</summary>
public sealed class ClassSquadMenu
{
    /// <summary>The group has orders of its own.</summary>
    public bool activate;

    public int squad = SquadForm.Loose;
    public int command = SquadOrder.Attack;
}
