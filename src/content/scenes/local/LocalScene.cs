using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.People;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>
/// What every battle and venue starts from: the campaign, the object "Game", the camera rig and the HUD. The scene adds its
/// ground, its light and its windows, and spawns the player with <see cref="sc_game.CreateUnit"/>.
/// </summary>
public sealed record LocalScene(sc_info Info, sc_language Language, sc_game Game, sc_player Player, sc_camera2 Camera, PlayerHud Hud)
{
    /// <summary>Call it first, so that the campaign is loaded before anything else is created.</summary>
    /// <param name="indoors">Keeps the camera close and leaves out birds and crickets.</param>
    public static LocalScene AddTo(Stage scene, bool indoors = false)
    {
        var (info, language) = CampaignTables.AddTo(scene);
        var root = scene.Add(ObjectNames.Game);
        int[] views = indoors ? CameraRig.IndoorViews : CameraRig.OutdoorViews;
        var camera = CameraRig.AddTo(scene, views[0]);
        var hud = PlayerHud.AddTo(scene, root, info, camera, views);
        scene.Add(Tags.Flindar).Add<MeshShatterer>().Owner.Layer = Layers.Debris;

        var game = root.Add(new sc_game
        {
            script_info = info,
            _camera = camera.Owner,
            input = hud.Root,
            gauges = hud.Gauges,
            input_child = hud.Living,
            arrow = Arrows.Templates(root.Engine.Resources),
            color_hair = HairColours.All,
            textures = Marks.HealthBar,
            draw_health = true,
            sound_day = indoors ? null : Sounds.Day,
            sound_night = indoors ? null : Sounds.Night,
        });
        GiveSounds(game);
        hud.Player.banyonShow = AdvertLayer.AddTo(root.Engine, game);
        return new LocalScene(info, language, game, hud.Player, camera, hud);
    }

    /// <summary>Tells everyone who opens windows where the scene's window manager is.</summary>
    public void Use(ILocalWindows windows)
    {
        Game.script_windows = Player.script_windows = windows;
        Game.scrip_fight?.script_windows = windows;
    }

    /// <summary>Puts the sun and the layers of greenery under the graphics options.</summary>
    public void Use(Daylight daylight, SceneryObjects? scenery = null) =>
        (Game.light, Game.grass, Game.trees) = (daylight.Sun, scenery?.Grass ?? [], scenery?.Trees ?? []);

    static void GiveSounds(sc_game game)
    {
        static ClassAudioClip[] Banks(Sound[][] byMaterial) => [.. byMaterial.Select(bank => new ClassAudioClip(bank))];

        (game.sound_step_default, game.sound_step_metal) = (Sounds.StepDefault, Sounds.StepMetal);
        (game.sound_step_wood, game.sound_step_water) = (Sounds.StepWood, Sounds.StepWater);
        (game.sound_man_attack, game.sound_man_damage, game.sound_man_death) = (Sounds.ManAttack, Sounds.ManDamage, Sounds.ManDeath);
        (game.sound_woman_attack, game.sound_woman_damage, game.sound_woman_death) = (Sounds.WomanAttack, Sounds.WomanDamage, Sounds.WomanDeath);
        (game.sound_hit_shield, game.sound_destroy_shield, game.sound_horse_death) = (Sounds.HitShield, Sounds.DestroyShield, Sounds.HorseDeath);
        (game.sound_weapon_select, game.sound_swing) = (Sounds.WeaponSelect, Sounds.Swing);
        (game.sound_release_bow, game.sound_shot_bow, game.sound_arrow_hit_target) = (Sounds.ReleaseBow, Sounds.ShotBow, Sounds.ArrowHitTarget);
        (game.sound_catapult_shoot, game.sound_stone_impact) = (Sounds.CatapultShoot, Sounds.StoneImpact);
        (game.sound_weapon_hit, game.sound_shield_damage, game.sound_damage) = (Banks(Sounds.WeaponHit), Banks(Sounds.ShieldDamage), Banks(Sounds.Damage));
    }
}
