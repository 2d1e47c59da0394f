namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>What a <see cref="ScriptedPlayer"/> has done, and when.</summary>
public sealed class Chronicle
{
    public List<Battle> Battles { get; } = [];

    /// <summary>Everything worth telling, a line to each event.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The wages that have been paid, and what hiring and promoting has cost.</summary>
    public int Wages, Hires;

    /// <summary>One battle, fought on the map or in the field.</summary>
    /// <param name="Booty">Its money, and what merchants pay for its goods.</param>
    /// <param name="Fallen">What the player's fallen would cost to hire again at a tavern.</param>
    /// <param name="Slain">In a battle fought in the field, the foes whom the player killed with his own hand.</param>
    /// <param name="Wounded">In a battle fought in the field, whether the player fell.</param>
    /// <param name="Allies">The soldiers of the lords who joined him.</param>
    public sealed record Battle(
        float Minute, string Foe, bool Siege, int Soldiers, int Foes, bool Won, int Booty, int Fallen, int Slain = 0, bool Wounded = false, int Allies = 0);
}
