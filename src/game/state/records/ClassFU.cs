namespace Crownmarch.Game.State;

/// <summary>One soldier or siege machine of a battle. Each fighter keeps its own copy.</summary>
public struct ClassFU
{
    public ClassGlobalUnit? unit;

    /// <summary>The stack on which the soldier's death and experience are booked.</summary>
    public ClassGlobalTypeUnit? global_unit;

    public bool player;
    public bool catapult;

    /// <summary>The item id of the siege machine.</summary>
    public int catapult_index;

    public int team;

    /// <summary>The point that places its side's formation.</summary>
    public SceneObject? point;
}
