/*
 * Polls its buttons each frame and passes a pressed one's address, found at the same index, to any
 * link opener set.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>Buttons that each open a web address.</summary>
public sealed class sc_link : Behaviour
{
    public required gui_button2[] button;
    public required string[] link;

    protected override void OnFrame()
    {
        for (var i = 0; i < button.Length; i++)
        {
            if (button[i].down_pressed) Engine.LinkOpener?.Invoke(link[i]);
        }
    }
}
