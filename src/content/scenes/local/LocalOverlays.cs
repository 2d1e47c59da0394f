using Crownmarch.Content.Audio;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The message, the question and the strip of found items.</summary>
static class LocalOverlays
{
    /// <summary>The top of the strip of found items, under the row of buttons, and in a battle also under its Exit.</summary>
    const float StripTop = 80, StripTopInBattle = 130;

    public static void AddTo(windows manager, bool bag, bool battle)
    {
        manager.helpbox = Over(manager, "Message", Wording(out var around, out var text, BackButton(out var back)),
            new win_helpbox { button_backround = around, info = text, button_back = back });
        manager.question = Over(manager, "Question", Wording(out around, out text, BackButton(out back), Button(out var yes).Main()),
            new win_question { button_backround = around, info = text, button_back = back, button_ok = yes });
        if (bag) AddStrip(manager, battle ? StripTopInBattle : StripTop);
    }

    /// <summary>A small window that a click beside it dismisses.</summary>
    static Page Wording(out gui_button2 around, out gui_label text, params Element[] buttons) =>
        FullWindow(Custom(around = new gui_button2()), WindowParts.NoticePanel(out text, buttons)).AtDepth(Page.OverlayDepth);

    static void AddStrip(windows manager, float top)
    {
        var slots = ItemGrid(out var grid, columns: 4).With(strip => (strip.select, strip.texture) = (false, null)).Size(300, 94);
        manager.script_addinv = Over(manager, "Found items", Hud(At(Corner.TopRight, slots, y: top)), new win_addtoinventory { inventory = grid });
        manager.script_addinv.Owner.Sounding(Sounds.WeaponSelect[0]);
    }

    static T Over<T>(windows manager, string name, Page page, T overlay) where T : LocalWindowBehaviour
    {
        var root = page.AddTo(manager.Owner, name);
        (root.Active, overlay.script_windows) = (false, manager);
        return root.Add(overlay);
    }
}
