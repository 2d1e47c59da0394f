using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The player's squads: their markers and formations, and the menu that commands them.</summary>
public static class SquadMenu
{
    /// <summary>Enough for a side that has the largest battle nearly to itself.</summary>
    const int Places = 200;

    const float Spacing = 1.8f;

    /// <summary>Adds one marker. Its formations grow outward from the middle of the front rank, so a small squad stays together.</summary>
    public static sc_squad AddMarker(Stage scene, int team, int group, bool castle = false)
    {
        var marker = scene.Add($"squad {team} {group}");

        ClassTransform Formation(int files) => new([marker, .. Enumerable.Range(0, Places).Select(place =>
        {
            int file = place % files, aside = (file + 1) / 2 * (file % 2 == 0 ? -1 : 1);
            return marker.AddChild("place", new Vector3(aside, 0, -(place / files)) * Spacing);
        })]);

        return marker.Add(new sc_squad { team = team, solders = group, castle = castle, type = [Formation(files: 25), Formation(files: 7)] });
    }

    internal static void AddTo(Stage scene, LocalScene local, gui_button2 opener, bool castle, bool hasCatapults)
    {
        sc_squad[] markers = [.. new[] { SquadGroup.All, SquadGroup.Melee, SquadGroup.Archers }.Select(group => AddMarker(scene, Team.Player, group, castle))];

        // The menu never switches this one on.
        markers[SquadGroup.Melee].activate = true;

        const float UsualWidth = 500, Padding = 60;
        gui_button_active[] machineCommands = [], machineTargets = [];
        var choices = new[] { Choices(out var groups, HudWords.Groups), Choices(out var forms, HudWords.Forms), Choices(out var commands, HudWords.Commands) };
        var root = Hud(At(Corner.Left, Panel(
        [
            Title(HudWords.Orders),
            choices[0],
            Rule(),
            choices[1],
            choices[2],
            .. hasCatapults
                ? [Heading(out _).Says(HudWords.Catapults), Choices(out machineCommands, HudWords.MachineCommands),
                    Choices(out machineTargets, HudWords.MachineTargets)]
                : Array.Empty<Element>(),
            Footer(Button(out var close).Says(HudWords.Close).OnKey(Key.Tab, !local.Camera.mobile)),
        ]).Width(Math.Max(UsualWidth, choices.Max(row => row.Wanted.X) + Padding)))).AddTo(scene, "squad menu");
        root.Active = false;

        (local.Player.squad, local.Player.order_names) = (markers[SquadGroup.All], HudWords.Commands);
        local.Player.squad_menu = root.Add(new sc_squard_menu
        {
            script_game = local.Game,
            input = local.Hud.Root,
            squad_ob = markers,
            but_squad_player = opener,
            but_close = close,
            but_solder = groups,
            but_squad = forms,
            but_command = commands,
            but_cat_com = machineCommands,
            but_cat_tar = machineTargets,
        });
    }

    /// <summary>Toggles of one width, wide enough for the longest caption of any of the menu's rows.</summary>
    static Container Choices(out gui_button_active[] row, Phrase[] captions) =>
        Row(Many(out row, captions.Length, index => Toggle(out _).Says(captions[index]).Font(19).Holds(AllChoices))).Spaced(6);

    static readonly Phrase[] AllChoices = [.. HudWords.Groups, .. HudWords.Forms, .. HudWords.Commands, .. HudWords.MachineCommands, .. HudWords.MachineTargets];
}
