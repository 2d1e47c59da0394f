namespace Crownmarch.Game.State;

/// <summary>Carries a battle from the map into its scene, and its outcome back. It outlives scene changes.</summary>
public sealed class sc_fight_info : Behaviour
{
    /// <summary>The player's side. These are the campaign's own records, so the battle's losses show in them.</summary>
    public List<ClassGlobalMapUnit> FU_0 = [];

    public List<ClassGlobalMapUnit> FU_1 = [];

    // The item ids of each side's siege machines.
    public List<int> siege_weapon_0 = [];
    public List<int> siege_weapon_1 = [];

    /// <summary>Wars waiting to be declared, oldest first.</summary>
    public List<ClassWar> war = [];

    // The besieged town's defences. A field battle leaves them as they were.
    public int[] tower = new int[ClassGlobalMapUnit.TowerPlaces];
    public int gate;
    public int type_castle;

    /// <summary>The <see cref="Team"/> that holds the castle.</summary>
    public int team;

    /// <summary>The ground that the battle is fought on: a position in <see cref="Tags.Landscapes"/>.</summary>
    public int landscape;

    public readonly ClassBooty booty = new();
    public readonly ClassFIInfo info = new();

    protected override void OnStart() => Owner.KeptAcrossLoads = true;
}
