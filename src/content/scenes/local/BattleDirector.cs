using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>Makes a local scene a battle: its director, the squads, the pointer to the enemy and the battle's part of the HUD.</summary>
public static class BattleDirector
{
    /// <summary>The count of the two sides sits below the row of buttons at the top right, which a narrow screen brings to the middle.</summary>
    const float SoldierCountDrop = 80;

    /// <param name="musters">Pairs of places where the sides start; at a castle the besiegers' is the first.</param>
    /// <param name="closeMuster">The pair for a close battle.</param>
    public static sc_fight AddTo(Stage scene, LocalScene local, IReadOnlyList<(Vector3 One, Vector3 Other)> musters,
        (Vector3 One, Vector3 Other) closeMuster, bool castle = false)
    {
        bool mouse = !local.Camera.mobile;
        Hud(At(Corner.Top, Plate(Label(out var count).Font(HeadingFont)).Width(170), y: SoldierCountDrop)).AddTo(local.Hud.Gauges, "soldiers");
        Hud(
            At(Corner.TopLeft, HudButton(out var orders, Icons.Squad).Says(HudWords.Orders).Holds(HudWords.Orders).OnKey(Key.Tab, mouse), y: 90),
            At(Corner.TopRight, PlainButton(out var exit).Says(texts => texts.entrance[Texts.Entrance.Exit]).Small().Size(96, 36).Holds(TextTable.Groups["entrance"][Texts.Entrance.Exit]), y: 78))
            .AddTo(local.Hud.Fighting, "battle");
        if (mouse) Hud(KeyHints.Orders()).AddTo(local.Hud.Living, "order keys");
        (local.Player.lab_solders, local.Player.but_squad, local.Game.but_exit) = (count, orders, exit);
        local.Hud.Fighting.Active = false;

        // A garrison brings no machines, and its squads are not held back at the line before the walls.
        var carrier = scene.Find<sc_fight_info>(ObjectNames.FightInfo);
        bool garrison = castle && carrier is null or { team: Team.Player };
        SquadMenu.AddTo(scene, local, orders, castle && !garrison, hasCatapults: !garrison && carrier is { siege_weapon_0.Count: > 0 });
        local.Camera.Owner.AddChild(Marks.Pointer).LocalPosition = Vector3.UnitY * 0.3f;

        var root = scene.Add("Fight");
        SceneObject[] Points((Vector3 One, Vector3 Other) pair) => [root.AddChild("spawn", pair.One), root.AddChild("spawn", pair.Other)];

        return local.Game.scrip_fight = local.Player.script_fight = root.Add(new sc_fight
        {
            castle = castle,
            input_ob = local.Hud.Fighting,
            audio_horn = root.Add(new SoundSource { Sound = Sounds.Horn, Spatial = false }),
            spawn_unit = [.. musters.SelectMany(Points)],
            spawn_combination = [.. musters.Select((_, pair) => new ClassInt(2 * pair, 2 * pair + 1))],
            spawn_near_fight = Points(closeMuster),
            script_windows = local.Game.script_windows,
        });
    }
}
