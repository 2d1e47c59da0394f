namespace Crownmarch.Game.State;

/// <summary>An entity of the campaign map: an army, a town or a castle. Entity 0 is the player's army.</summary>
public sealed class ClassGlobalMapUnit
{
    public const int TowerPlaces = 4;
    public const int TowerKinds = 4;
    public const int StrongestGate = 10;

    /// <summary>The place of the player's army in the campaign's list of entities.</summary>
    public const int PlayersIndex = 0;

    /// <summary>Its place in the campaign's list of entities, which its save keys carry.</summary>
    public int index;

    public bool IsPlayers => index == PlayersIndex;

    public int clan;

    /// <summary>The clan that it began the campaign in, whose soldiers it goes on raising.</summary>
    public int old_clan;

    /// <summary>Which of the clan's troop templates it uses.</summary>
    public int type_clan;

    public string name = "";

    /// <summary>A <see cref="MapUnitType"/>.</summary>
    public int type;

    public int type_castle;
    public int icon;

    /// <summary>A town's <see cref="RecruitPolicy"/>.</summary>
    public int recruit;

    /// <summary>The index of a lord's home town; negative for none.</summary>
    public int home;

    /// <summary>The index of the lord whose home this town is; negative for none.</summary>
    public int owner;

    /// <summary>The clan whose towns an army starts beside when its own has none.</summary>
    public int friend = 1;

    public int scale = 1;

    /// <summary>1 for the king of a clan.</summary>
    public int king;

    public int min_units = 10;
    public int max_units = 30;
    public int unit_count;

    /// <summary>A town's building point on the map.</summary>
    public int point;

    public int profit = 5000;
    public int gate = 1;

    /// <summary>A lord's troop mix: 0 infantry, 1 every unit type, 2 horsemen.</summary>
    public int horses;

    /// <summary>1 when the army's lord has fallen.</summary>
    public int lord_death;

    /// <summary>Troops are raised for it in a new world.</summary>
    public bool attack = true;

    /// <summary>The tower template at each place on the walls; 0 for none.</summary>
    public int[] tower = new int[TowerPlaces];

    /// <summary>The lord's own stack; the same record may stand first in <see cref="unit"/>.</summary>
    public ClassGlobalTypeUnit commander = new();

    public List<ClassGlobalTypeUnit> unit = [];
    public List<int> siege = [];

    /// <summary>Recounts <see cref="unit_count"/> from the stacks.</summary>
    public void ColculateSolders()
    {
        unit_count = 0;
        foreach (var stack in unit) unit_count += stack.count;
    }
}
