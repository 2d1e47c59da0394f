using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A king's orders to his lords: to gather round him, to march on a castle or to its defence, or to do as they like.</summary>
public sealed class gwn_army : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_here;

    /// <summary>Lets the lords off their order, to fall on whatever they have gathered round.</summary>
    public required gui_button2 button_attack;

    // The switches between enemy castles and the king's own.
    public required gui_button_active button_ac;
    public required gui_button_active button_dc;

    public required gui_button2 button_attack_castle;

    /// <summary>The chance in a hundred that a lord answers.</summary>
    public required gui_slider slider_count;

    public required gui_label label_count;
    public required gui_label lab_info;
    public required gui_clan_towns list;

    /// <summary>The list shows enemy castles, not the king's own.</summary>
    bool attack = true;

    ClassClan Clan => script_info.clan[script_windows.PlayerArmy.clan];
    sc_clan_ai Council => script_game.world.clan_ai[Clan.clan_ai];

    public override void Activate()
    {
        list.Reset();
        if (attack) AddEnemy();
        else AddCastles();
        script_windows.SelectList(0, 0);
    }

    // The last clan, the bandits, is no target for an army.
    void AddEnemy() =>
        list.clan.AddRange(script_info.clan.SkipLast(1).Where(other => Clan.respect[other.index] == Relation.War && other.building.Count > 0));

    void AddCastles() => list.clan.Add(Clan);

    protected override void OnFrame()
    {
        if ((attack ? button_dc : button_ac).TakePress())
        {
            attack = !attack;
            Activate();
        }

        (button_ac.pressed, button_dc.pressed) = (attack, !attack);
        (button_ac.text, button_dc.text) = (language.gwn_army[Texts.GwnArmy.Attack], language.gwn_other[Texts.GwnOther.Defend]);
        list.text = language.gwn_army[attack ? Texts.GwnArmy.EnemyCastles : Texts.GwnArmy.YourCastles];
        label_count.text = language.gwn_army[Texts.GwnArmy.NumberOfLords];
        lab_info.text = language.gwn_army[Texts.GwnArmy.WhoComes];

        if (BackPressed(button_back)) script_windows.Back();
        if (Pressed(button_here, language.gwn_army[Texts.GwnArmy.MeetHere])) Order(script_game.script_unit.Position, null);
        if (Pressed(button_attack_castle, language.gwn_army[attack ? Texts.GwnArmy.AttackCastle : Texts.GwnArmy.DefendCastle])) MarchOnChosen();
        if (!Pressed(button_attack, language.gwn_army[Texts.GwnArmy.Attack])) return;

        script_windows.CloseAll();
        Council.AttackFalse();
    }

    void MarchOnChosen()
    {
        if (list.clan.Count == 0) script_windows.CloseAll();
        else Order(Vector3.Zero, script_game.unit[list.clan[list.select_num].building[list.select_num2]]);
    }

    void Order(Vector3 place, sc_global_unit? castle)
    {
        script_windows.CloseAll();
        Council.lords_count = slider_count.value;
        Council.Attack(place, releaseOnArrival: castle != null && !attack, castle);
    }
}
