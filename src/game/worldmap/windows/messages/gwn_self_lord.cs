using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Takes leave of a lord, wherever the talk has got to.</summary>
public sealed class gwn_self_lord : WindowBehaviour
{
    static readonly Phrase Farewell = new("Farewell", "Прощайте", "告辞", "さらば");

    public required gui_button2 button_back;

    protected override void OnFrame()
    {
        if (Pressed(button_back, language[Farewell])) script_windows.CloseAll();
    }
}
