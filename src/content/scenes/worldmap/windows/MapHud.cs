/*
 * Lays out the fixed controls round the campaign map and writes the resulting widgets straight
 * into fields of the game controller, its camera, the player and the window manager. AddTo makes
 * three separate layers: the controls, the notices, and the markers for money and saving, which
 * are set above the depth of overlay pages. The window manager must already know its game, and the
 * game its camera.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>What lies round the edge of the map: purse, date, notices, and the buttons along the bottom and the left.</summary>
static class MapHud
{
    static readonly Phrase Throne = new("Throne", "Трон", "王位", "王座");

    /// <summary>The labels of the date and the clock, as wide as the longest date, with two-digit numbers, needs in any language.</summary>
    internal static Element[] DateAndClock(sc_global_game game)
    {
        var (week, months) = (TextTable.Groups["week"], TextTable.Groups["mounth"]);
        // Each weekday is paired with each month to find the widest text; 28 and 1250 give it a
        // two-digit day and a four-digit year, for measuring only.
        var dates = week.SelectMany(day => months.Select(month =>
            Phrase.Of(language => string.Format(sc_global_game.DateOrder.In(language), day.In(language), 28, month.In(language), 1250))));
        return [Label(out game.lab_time_1).Holds(dates), Label(out game.lab_time_0).Inked(Ink.Brass).Width(74).Holds("00 : 00")];
    }

    public static void AddTo(global_windows windows, sc_global_player player)
    {
        var game = windows.script_game;
        var camera = game._camera;
        Texture[] icons = [Icons.Menu, Icons.Map, Icons.Squad, Icons.Banner, Icons.Scroll, Icons.Player, Icons.Bag];
        if (windows.Engine.Settings.Dev) icons = [.. icons, Icons.Restart];

        var captions = TextTable.Groups["global_menu"];
        // One index serves icons, captions and windows.button, so the developer's extra icon goes
        // last to leave the other positions alone, and global_menu needs a caption for each icon.
        // Only the first button, the menu, is given the Escape key.
        var buttons = Many(out windows.button, icons.Length, i => (i == 0 ? HudButton(out _, icons[i]).OnKey(Key.Escape) : HudButton(out _, icons[i])).Holds(captions[i]));
        var clock = Plate(330, Row([Picture(Icons.Hourglass).Size(26, 26), .. DateAndClock(game)]));
        // Only this layer becomes windows.input. The throne button is kept in button_king, outside
        // the windows.button array.
        windows.input = Hud(
            At(Corner.TopLeft, Plate(Amount(out player.lab_money)).Width(170)),
            At(Corner.TopRight, clock),
            At(Corner.Bottom, Row([.. buttons, Space(8), HudButton(out windows.button_king, Icons.Crown).Says(Throne).Holds(Throne)]).Spaced(6)),
            At(Corner.Left, Column(
                IconButton(out camera.but_plus, Icons.ZoomIn).Silent(),
                IconButton(out camera.but_minus, Icons.ZoomOut).Silent(),
                Space(4),
                IconButton(out camera.but_rot_plus, Icons.Up).Silent(),
                IconButton(out camera.but_rot_minus, Icons.Down).Silent()).Spaced(6))).AddTo(windows.Owner, "Controls");

        Hud(At(Corner.TopLeft, Notices(out game.list_info).Size(400, 150), x: -6, y: 76)).AddTo(windows.Owner, "Notices");

        // These stay in front while a window is open.
        Hud(
            At(Corner.TopLeft, Label(out game.lab_money_add).Left().Font(HeadingFont).Width(160).Hidden(), x: 46, y: 46),
            At(Corner.TopRight, Label(out game.lab_save).Right().Width(220).Hidden(), x: 10, y: 50))
            .AtDepth(Page.OverlayDepth + 10).AddTo(windows.Owner, "Markers");
        game.lab_money_add.Owner.Sounding(Sounds.Coins);
    }
}
