namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Word that one of the king's towns is under threat.</summary>
public sealed class ClassMail
{
    /// <summary>The attacker.</summary>
    public int clan;

    public sc_global_unit? unit;
}
