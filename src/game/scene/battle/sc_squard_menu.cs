using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Battle;

/// <summary>The menu in which the player picks a group, its formation and its command, and directs his catapults.</summary>
public sealed class sc_squard_menu : Behaviour
{
    // The two rows of catapult orders.
    const int Movement = 0, Targets = 1;

    // The switches of the first of them.
    const int Stand = 0, Roll = 1;

    /// <summary>The controls that the menu stands in for while it is open.</summary>
    public required SceneObject input;

    public required gui_button2 but_squad_player, but_close;

    /// <summary>The rows of switches: group, formation, command, catapult movement and catapult targets.</summary>
    public required gui_button_active[] but_solder, but_squad, but_command, but_cat_com, but_cat_tar;

    /// <summary>One marker to a <see cref="SquadGroup"/>.</summary>
    public required sc_squad[] squad_ob;

    public required sc_game script_game;
    public readonly ClassSquadMenu[] squad_menu = [new(), new(), new()];

    /// <summary>The selected group.</summary>
    public int solder;

    /// <summary>Nobody has been taken out of the formation of the whole army.</summary>
    public bool all_squad = true;

    public void Close()
    {
        but_close.down_pressed = false;
        Owner.Active = false;
        but_squad_player.Enabled = true;
        input.Active = true;
    }

    public void CatapultCommand(int type, int index)
    {
        foreach (var body in script_game.Machines(Team.Player))
        {
            if (body.Get<sc_catapult>() is not { } machine) continue;
            if (type == Targets) machine.ChooseTargets(index);
            else if (index is Stand or Roll) machine.other_doing = index == Stand;
        }
    }

    protected override void OnEnabled()
    {
        // While it was closed, keys, the breach or a new round may have changed the orders.
        foreach (var (orders, marker) in squad_menu.Zip(squad_ob))
        {
            orders.activate &= marker.HasOrders;
            orders.squad = marker.squad;
            if (orders.activate) orders.command = marker.command;
        }

        ActivateParam();
    }

    protected override void OnFrame()
    {
        if (Touched(but_solder) is { } group) SelectGroup(group);
        if (Touched(but_squad) is { } form) ChooseForm(form);
        if (Touched(but_command) is { } order) GiveCommand(order);
        DirectCatapults(but_cat_com, Movement);
        DirectCatapults(but_cat_tar, Targets);
        ShowCatapults();

        // Esc closes it as it closes any other window; it would be hidden behind the menu that Esc opens.
        if (but_close.down_pressed || Input.WasPressed(Key.Escape)) Close();
    }

    static int? Touched(gui_button_active[] row)
    {
        int index = Array.FindIndex(row, static button => button.down_pressed);
        return index < 0 ? null : index;
    }

    static void ActivateButtons(gui_button_active[] row, int index, bool activate)
    {
        for (int i = 0; i < row.Length; i++) row[i].pressed = activate && i == index;
    }

    void SelectGroup(int group)
    {
        solder = squad_ob[group].solders = group;
        ActivateParam();
    }

    void ChooseForm(int form)
    {
        squad_menu[solder].squad = form;
        ActivateSquadMenu();
        squad_ob[solder].Squad(form);
        if (solder == SquadGroup.Archers) all_squad = false;
        ActivateParam();
    }

    void GiveCommand(int order)
    {
        squad_menu[solder].command = order;
        ActivateSquadMenu();
        if (!all_squad && solder == SquadGroup.All)
        {
            squad_ob[SquadGroup.All].Squad(squad_menu[SquadGroup.All].squad);
            all_squad = true;
        }

        squad_ob[solder].SquadCommand(order);
        ActivateParam();
    }

    void DirectCatapults(gui_button_active[] row, int type)
    {
        if (Touched(row) is not { } index) return;
        ActivateButtons(row, index, activate: true);
        CatapultCommand(type, index);
    }

    /// <summary>Shows what the catapults are really doing: each round brings new ones, which have had no orders.</summary>
    void ShowCatapults()
    {
        if (script_game.Machines(Team.Player) is not [var first, ..] || first.Get<sc_catapult>() is not { } catapult) return;
        ActivateButtons(but_cat_com, catapult.other_doing ? Stand : Roll, activate: true);
        ActivateButtons(but_cat_tar, catapult.target_type, activate: true);
    }

    /// <summary>Notes that the selected group has orders, which replace those of the groups that it overlaps.</summary>
    void ActivateSquadMenu()
    {
        ClassSquadMenu melee = squad_menu[SquadGroup.Melee], archers = squad_menu[SquadGroup.Archers];
        squad_menu[solder].activate = true;
        if (solder == SquadGroup.All) melee.activate = archers.activate = squad_ob[SquadGroup.Archers].activate = false;
        else if (melee.activate && archers.activate) squad_menu[SquadGroup.All].activate = false;
        squad_ob[solder == SquadGroup.Archers ? SquadGroup.Archers : SquadGroup.All].activate = true;
    }

    void ActivateParam()
    {
        var orders = squad_menu[solder];
        ActivateButtons(but_solder, solder, activate: true);
        ActivateButtons(but_squad, orders.squad, orders.activate);
        ActivateButtons(but_command, orders.command, orders.activate);
    }
}
