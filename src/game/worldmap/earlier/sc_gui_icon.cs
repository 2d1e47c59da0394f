using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>An item's picture that follows the pointer.</summary>
public sealed class sc_gui_icon : Behaviour
{
    public ClassInventory? inventory;

    /// <summary>Its edge, as a share of the screen's width and height together.</summary>
    public float size = 0.5f;

    public bool activate;
    public int depth;

    protected override void OnGui()
    {
        Gui.Depth = depth;
        if (activate) Gui.Picture(Rect.Around(Input.MouseGuiPoint, new Vector2(size * (Screen.Width + Screen.Height))), inventory?.image);
    }
}
