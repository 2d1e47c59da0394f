/*
 * Puts two fighters on a lawn so that one can be tried out by hand against the other. Build starts
 * from the ordinary local scene, switches off its player and gauges, and hands the camera and the
 * keys' fighter to a sc_player_new instead. AddPerson draws an outfit, spawns the body and
 * attaches whichever fighter class its caller makes. Panels then shows the first fighter's state
 * and gives orders to both.
 */
using Crownmarch.Content.Scenes.Gallery;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.Harness;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Content.Scenes.Tools.ToolPanels;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>The test fighter on a lawn, facing a battle fighter who strikes only when told to.</summary>
public static class TestFighterScene
{
    /// <summary>
    /// Indexes into the clan table and into a clan's units; the same unit index serves for both
    /// clans.
    /// </summary>
    const int Realm = 1, OtherRealm = 12, Swordsman = 3;

    static readonly Vector3 OpponentPlace = new(0, 0, 6);

    public static SceneDefinition Definition { get; } = new("TestFighter", "A test fighter, steered by keys and mouse, and a sparring partner", Build)
    {
        SampleData = engine => GameOptions.WriteMissing(engine.Preferences),
    };

    static void Build(Engine engine)
    {
        var local = LocalScene.AddTo(engine.Scene);
        // All three are set to false by the one chain, so that the local scene's own player does
        // not run beside the sc_player_new added below.
        local.Player.Enabled = local.Hud.Root.Active = local.Hud.Gauges.Active = false;
        GalleryScene.AddLawn(engine.Scene);

        // The bow is put into a copy of the outfit that only the fighter gets; the body was chosen
        // from the outfit as drawn.
        var man = AddPerson(local, Realm, Vector3.Zero, 0, outfit => new sc_man_test
        {
            outfit = outfit with { bow = ItemTable.IdOf("hunting_bow") },
            player = true,
            team = Team.Player,
        });
        man.Owner.Layer = Layers.Player;
        man.Owner.Require<Puppet>().Walks = true;

        // He stands 6 m along Z, and the half turn makes him face back towards the origin, where
        // the first man stands.
        var opponent = AddPerson(local, OtherRealm, OpponentPlace, 180, outfit => new sc_man_new { body_random = outfit.BodyItem, team = Team.Enemy });
        // Each needs the other as his enemy, so this has to wait until both have been spawned.
        man.Enemy(opponent);
        opponent.Enemy(man);

        local.Game.Owner.Add(new sc_player_new
        {
            player = man.Owner,
            camera_transform = local.Camera.Owner,
            enemy = opponent.Owner,
            target_plane = engine.Scene.Spawn(Marks.EnemyRing),
        });
        Panels(man, opponent).AddTo(engine.Scene, "Controls");
    }

    /// <summary>
    /// T lets the caller keep the exact fighter type, which Panels needs. The maker is a function
    /// because the outfit is not known until it has been drawn here.
    /// </summary>
    static T AddPerson<T>(LocalScene local, int clan, Vector3 position, float yaw, Func<Outfit, T> make) where T : Fighter
    {
        var (engine, unit) = (local.Game.Engine, local.Info.clan[clan].units[Swordsman]);
        var outfit = Outfit.Draw(unit, engine.Random);
        // Unit and health are filled in before the fighter is added to his body, so he joins the
        // scene with full health.
        var fighter = make(outfit);
        (fighter.unit, fighter.health) = (unit, unit.health);
        return engine.Scene.Spawn(Dresser.ModelOf(local.Info.objects[outfit.BodyItem]), position, Rotations.FromYaw(yaw)).Add(fighter);
    }

    /// <summary>
    /// "Start again" loads this scene anew by its name, which draws both outfits afresh.
    /// </summary>
    static Page Panels(sc_man_test man, sc_man_new opponent) => Hud(
        At(Corner.TopLeft, Section("Test fighter",
            Readout(() => $"Health {man.health}/{man.health_max}", "Health 1000/1000"),
            Readout(() => man.shield is null ? "No shield" : $"Shield {man.shield_health}", "Shield 1000"),
            Readout(() => man.Reached ? "His last blow would land" : "His last blow would miss", "His last blow would miss"),
            Command("Next weapon", Key.F, () => man.NextWeapon(next: true)),
            Command("Mount", Key.H, () => man.CreateHorse(man.script_info.objects[ItemTable.IdOf("courser")])),
            Command("Take a blow", Key.E, () =>
            {
                // He is turned first, as the player may have walked round him since the last blow.
                opponent.Owner.Yaw = opponent.HeadingTo(man.Owner.Position);
                opponent.Kick();
            }),
            Command("Start again", Key.R, () => man.Engine.Scenes.Load(Definition.Name)))),
        Hints("WASD: move      Left button: strike      Right button: guard      Q: cursor"));
}
