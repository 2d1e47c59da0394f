using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Who has won the round, and the losses of the whole battle so far.</summary>
public sealed class win_fight_loss : ResultWindow
{
    public required gui_label lab_winer;
    public required LossLists losses;

    /// <summary>The picture over the verdict.</summary>
    public required gui_label emblem;

    /// <summary>How each outcome looks and sounds.</summary>
    public required Verdict won, lost;

    public override void Activate()
    {
        var verdict = script_fight.winner ? won : lost;
        (lab_winer.gui_style.Colour, emblem.texture) = (verdict.Ink, verdict.Emblem);
        Audio.Play(verdict.Sound);

        var fallen = script_fight.unit_loss;
        losses.Reset();
        losses.CalculateLoss(fallen, script_info);
        if (fallen.unit_0.Count == script_fight.unit_start_count_0 || fallen.unit_1.Count == script_fight.unit_start_count_1) EndBattle();
    }

    protected override void FightOn() => script_windows.Open(LocalWindow.Survivors);

    protected override void OnFrame()
    {
        lab_winer.text = language.gwn_other[script_fight.winner ? Texts.GwnOther.Victory : Texts.GwnOther.Defeat];
        losses.ShowTotals(language);
        base.OnFrame();
    }

    /// <summary>Leaves only the way out, in the middle of the two buttons' places.</summary>
    void EndBattle()
    {
        if (button_fight.Enabled) button_exit.Owner.LocalPosition = (button_exit.Owner.LocalPosition + button_fight.Owner.LocalPosition) / 2;
        button_fight.Enabled = false;
    }
}
