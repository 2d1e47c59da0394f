using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Asks a king to confirm a war or a peace, and names its price.</summary>
public sealed class gwn_wp_aply : WindowBehaviour
{
    const int RespectForWar = -50;
    const int RespectForTribute = 30;

    /// <summary>A clan with more towns than this wants paying for peace: a third of the king's money, within limits.</summary>
    const int TownsOfAWeakClan = 5;

    const int LeastTribute = 10_000;
    const int GreatestTribute = 100_000;

    public required gui_button2 button_back;
    public required gui_button2 button_ok;
    public required gui_label label;

    /// <summary>The price. Its parent holds it and its coin.</summary>
    public required gui_label lab_money;

    public bool war;

    /// <summary>The price of peace; 0 when it is free.</summary>
    int money;

    public override void Activate()
    {
        var strong = script_info.clan[script_windows.clan_1].building.Count > TownsOfAWeakClan;
        money = !war && strong ? Math.Clamp(script_info.money / 3, LeastTribute, GreatestTribute) : 0;
        lab_money.text = $"{money}";
        lab_money.Owner.Parent!.Active = money > 0;
    }

    protected override void OnFrame()
    {
        if (money > 0) label.Show($"{language.gwn_other[Texts.GwnOther.YouWillPay]}{language[Joints.Blank]}{language.gwn_king[Texts.GwnKing.MakePeace]}{language[Joints.Question]}");
        else label.Show($"{language.gwn_king[war ? Texts.GwnKing.DeclareWar : Texts.GwnKing.MakePeace]}{language[Joints.Question]}");

        if (BackPressed(button_back))
        {
            script_windows.Back();
        }
        else if (YesPressed(button_ok))
        {
            script_windows.CloseAll();
            if (war) DeclareWar();
            else MakePeace();
        }
    }

    void DeclareWar()
    {
        script_game.AddRespect(RespectForWar);
        script_game.DeclareWarSingle(script_windows.PlayerArmy.clan, script_windows.clan_1);
    }

    void MakePeace()
    {
        if (!script_windows.CanAfford(money)) return;

        if (money > 0)
        {
            script_game.AddRespect(RespectForTribute);
            script_game.AddMoney(-money, true);
        }

        script_game.MakesPeaceSingle(script_windows.PlayerArmy.clan, script_windows.clan_1);
    }
}
