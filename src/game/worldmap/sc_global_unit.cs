using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap;

/// <summary>An army, town or castle on the map: its soldiers, its allegiance and its name.</summary>
public sealed partial class sc_global_unit : MapBehaviour, IMapEntity
{
    /// <summary>Soldiers behind walls count this many times.</summary>
    public const int WallFactor = 3;

    /// <summary>Figures and names are shown this near to the camera's rig.</summary>
    public const float Sight = 100;

    const int NoClan = -1;
    const float SightSeconds = 5;
    const float LabelHeadroom = 5;

    /// <summary>The items that the army carries: its siege machines.</summary>
    public readonly List<int> inventory = [];

    /// <summary>The armies that shelter in this town, in order of entry.</summary>
    public readonly List<sc_global_unit> friend = [];

    /// <summary>The map battle that it is part of.</summary>
    public sc_global_fight? fight;

    public int power;
    public int power_index = 1;

    /// <summary>The clan that it goes over to when its battle ends.</summary>
    public int new_clan = NoClan;

    /// <summary>The lord's answer to the player's bid for the throne: 0 not asked yet, 1 in favour, 2 against.</summary>
    public int d_throne;

    public bool player;

    /// <summary>The army is inside a town.</summary>
    public bool hide;

    /// <summary>Marked as besieged by the earlier map interface.</summary>
    public bool siege;

    public bool draw_name;
    public Colour color;
    public ClanColours? colours;

    /// <summary>None on a town.</summary>
    public sc_global_move? script_move;

    /// <summary>Lords only.</summary>
    public sc_global_bot? script_bot;

    (int Count, string Text) label = (-1, "");

    public ClassGlobalMapUnit global_unit { get; set; } = null!;

    public int Clan => global_unit.clan;
    public bool IsTown => global_unit.type == MapUnitType.Town;
    public Vector3 Position => Owner.Position;

    /// <summary>Its name and its number of soldiers, as the map shows them.</summary>
    public string Label
    {
        get
        {
            if (label.Count != global_unit.unit_count) label = (global_unit.unit_count, $"{global_unit.name}-{global_unit.unit_count}");
            return label.Text;
        }
    }

    /// <summary>The point that its label stands on, clear of its towers or its banner.</summary>
    public Vector3 LabelAnchor => Position + Vector3.UnitY * (global_unit.scale + LabelHeadroom);

    protected override void OnStart()
    {
        script_game.unit.Add(this);
        if (global_unit.home > 0) script_info.global_unit[global_unit.home].owner = global_unit.index;
        RestoreLord();
        SetColor();
        ColculateSolders();

        After(0.001f, StartLoss);
        After(0.1f, InCamera);
        After(Random.Real(5, 10), TimerFrom5To10);
        After(Random.Real(0, 1), Timer5);
    }

    protected override void OnGui()
    {
        if (!draw_name || !global_unit.attack || fight != null || script_game.pause) return;

        if (Engine.Graphics.MainCamera?.ToScreen(LabelAnchor) is { Z: > 0 } point)
            script_game.DrawText(new Vector2(point.X, point.Y), Label, color);
    }

    public float DistanceTo(sc_global_unit other) => Owner.DistanceTo(other.Owner);

    public void HitUnit(sc_global_unit met) => script_game.HitUnit(this, met);

    /// <summary>Switches its movement and its lord's mind on or off.</summary>
    public void ActivateComponents(bool active)
    {
        script_move?.Enabled = active;
        script_bot?.Enabled = active;
    }

    public void NewClan(int clan)
    {
        script_info.clan[Clan].RollOf(global_unit).Remove(global_unit.index);
        global_unit.clan = clan;
        script_info.clan[clan].RollOf(global_unit).Add(global_unit.index);
        new_clan = NoClan;
        SetColor();

        // His old clan would never call its order off.
        script_move?.busy = script_move.busy_to_stop = false;
    }

    public void SetColor()
    {
        color = script_info.clan[Clan].color;
        colours?.Show(color);
    }

    public void InCamera()
    {
        draw_name = Owner.DistanceTo(script_game._camera.Owner) < Sight;
        script_move?.HideIcon(visible: draw_name);
    }

    void Timer5()
    {
        After(SightSeconds, Timer5);
        if (!script_game.pause) InCamera();
    }
}
