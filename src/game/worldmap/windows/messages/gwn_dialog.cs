/*
 * Runs a conversation as a walk through the dialog array, where a node's number is its index.
 * Activate shows the lord and loads the start node. Each frame then redraws the node's texts and
 * handles either Back or one answer, which may run a LordTalk action before the next node loads.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A conversation with a lord, beside his figure.</summary>
public sealed class gwn_dialog : WindowBehaviour
{
    const int Start = 0;
    const int PortraitView = 3;

    public required gui_button2 button_back;
    public required gui_label gui_text;
    public required gui_label gui_name;
    public required ClassDialog[] dialog;

    /// <summary>The places for answers, top to bottom; a node shows as many as it needs.</summary>
    public required gui_button2[] button;

    /// <summary>The current node.</summary>
    public int index;

    public override void Activate()
    {
        // Whoever opens this window must set global_unit_1 first, or this line throws.
        var lord = script_windows.global_unit_1!.global_unit;
        gui_name.text = lord.name;
        gui_name.gui_style.Colour = script_info.clan[lord.clan].color;
        body_screen?.Activate(true, false, PortraitView);
        ShowFigure(script_info.UnitType(lord.commander));
        LoadDialog(Start);
    }

    public void LoadDialog(int node)
    {
        ResetDialog();
        index = node;
        // A node may not have more answers than there are places in button.
        for (var i = 0; i < dialog[node].button.Length; i++) button[i].Enabled = true;
        ShowNode();
    }

    public void ResetDialog()
    {
        foreach (var answer in button) answer.EnabledFalse();
        gui_text.text = "";
    }

    protected override void OnFrame()
    {
        ShowNode();
        if (BackPressed(button_back))
        {
            if (index == Start) script_windows.Back();
            else LoadDialog(Start);
        }
        else if (Array.FindIndex(button, static answer => answer.TakePress()) is var chosen and >= 0)
        {
            Answer(dialog[index].button[chosen]);
        }
    }

    void ShowNode()
    {
        var node = dialog[index];
        gui_text.text = node.text == 0 ? "" : language.gwn_dialog[node.text];
        for (var i = 0; i < node.button.Length; i++) button[i].text = language.gwn_dialog[node.button[i].name];
    }

    void Answer(ClassDialogButton answer)
    {
        var result = script_windows.DialogFunction(answer.function);
        // The action's node wins over the answer's own: Introduce gives 1 or 2 whatever dialog
        // says. If both are 0, the node stays.
        var next = result > 0 ? result : answer.dialog;
        if (next > 0) LoadDialog(next);
    }
}
