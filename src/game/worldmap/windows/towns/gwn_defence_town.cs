using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The town that the player has come to, or shelters in, is under siege: he defends it or steps aside.</summary>
public sealed class gwn_defence_town : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_defend;
    public required gui_label label;

    protected override void OnFrame()
    {
        label.text = language.gwn_other[Texts.GwnOther.BesiegedWithYou];
        var defend = Pressed(button_defend, language.gwn_other[Texts.GwnOther.Defend]);
        if (!BackPressed(button_back) && !defend) return;

        var player = script_game.script_unit;
        script_windows.CloseAll();
        player.script_move!.Hide(false, player.script_move.target);
        if (defend) player.HitUnit(script_windows.global_unit_1!);
    }
}
