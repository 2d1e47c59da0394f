/*
 * Assembles the campaign world in a scene and returns the game controller and the player object,
 * to which the interface is attached later. Build loads the tables, then makes the camera, the
 * land and the game object, and last the window manager and the player, which need the earlier
 * parts. StoreNewCampaign runs the same Build in a scene of its own to produce a first save. The
 * static templates are handed to the game controller as recipes for units, clan minds and fights.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Tables.World;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The campaign map without any interface: the land, the campaign, its controller, the camera and an empty window manager.</summary>
public sealed record MapWorld(sc_global_game Game, sc_global_player Player)
{
    static readonly Template Entity = new("Entity", root => root.Add<sc_global_unit>());
    static readonly Template ClanMind = new("Clan AI", root => root.Add<sc_clan_ai>());
    static readonly Template Carrier = new(ObjectNames.FightInfo, root => root.Add<sc_fight_info>());
    static readonly Template Battle = new("Battle", root => root.Add(new sc_global_fight { back_round = Icons.Swords, fon = Frames.Tag }));

    public static MapWorld Build(Stage scene)
    {
        var (info, language) = CampaignTables.AddTo(scene);
        info.global_unit = WorldTable.Units(sc_language.Stored(info.Engine.Preferences));

        var root = scene.Add(ObjectNames.GlobalGame);
        var (rig, camera) = AddCamera(scene);
        var game = root.Add(new sc_global_game
        {
            script_info = info,
            language = language,
            _camera = rig,
            clan = [ClanId.Player, .. ClanTable.Realms],
            fight_ob = Carrier,
            global_fight_ob = Battle,
            label_plate = Frames.Tag,
            world = new WorldBuilder
            {
                building_points = MapLand.AddTo(scene),
                icon = Array.ConvertAll(Enum.GetValues<ArmyIcon>(), Figure),
                half_size = Chart.HalfSize,
                global_unit_ob = Entity,
                clan_ai_ob = ClanMind,
            },
        });
        // Set after construction because the two refer to each other: global_windows takes the
        // finished game, and the game keeps the window manager that MapInterface later fills.
        game.script_windows = scene.Add("Windows").Add(new global_windows { script_game = game, camera_transform = rig.Owner });
        return new MapWorld(game, root.Add(new sc_global_player { main_camera = camera, target = AddMarker(scene) }));
    }

    /// <summary>Stores a new campaign unless there is one, so that the map opens on it without asking anything.</summary>
    public static void StoreNewCampaign(Engine engine)
    {
        // Any value but zero counts as an existing save, so a campaign under way is not
        // overwritten.
        if (engine.Preferences.Int(SaveKeys.Save) != 0) return;

        // The world built here is needed only for its sc_info, which the next line looks up by
        // name, so the scene must have been entered before that lookup.
        engine.Scenes.Enter(new SceneDefinition("New campaign", "", _ => Build(engine.Scene)));
        var info = engine.Scene.Require<sc_info>(ObjectNames.Info);
        info.player_home = ClanTable.Realms[0];
        info.CreateGlobalUnits();
        info.Save();
    }

    static (sc_global_camera Rig, Camera Camera) AddCamera(Stage scene)
    {
        const float distance = 100, pivotPitch = 15;

        // Until there is a player to follow, it looks at the first town.
        var root = scene.Add(ObjectNames.Camera, Continent.Shared.OnGround(Continent.PlaceOf(WorldTable.Towns[0])), new Vector3(28, Chart.NorthYaw, 0));
        // The eye sits 100 behind the pivot on its local z axis, hence the negative distance given
        // to the rig, while distance_min and distance_max are plain positive lengths, 40 and 190.
        var eye = root.AddChild(sc_global_camera.PivotName).AddChild(sc_global_camera.CameraName, new Vector3(0, 0, -distance));
        root.Engine.Audio.Listener = eye;
        var rig = new sc_global_camera { angle = pivotPitch, distance = -distance, distance_min = 40, distance_max = 190, angle_min = 12, angle_max = 60 };
        return (root.Add(rig), eye.Add(new Camera { FieldOfView = 42, Near = 2, Far = 600 }));
    }

    static SceneObject AddMarker(Stage scene)
    {
        var marker = scene.Add("Marker");
        var glow = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true, DepthBias = 1.5f };
        marker.Add(new MeshView { Mesh = MapArt.Marker.Value, Material = glow, CastsShadow = false });
        return marker;
    }

    static Template Figure(ArmyIcon icon) => new($"{icon}", root =>
    {
        // The enum's number is the index into the army meshes, so the members of ArmyIcon and that
        // list must keep the same order.
        var (standing, walking) = MapArt.Armies.Value[(int)icon];
        var view = root.Add(new MeshView { Mesh = standing });
        var shadow = root.Add(new BlobShadow { Radius = 2, Stretch = icon == ArmyIcon.Rider ? 1.6f : 1 });
        root.Add(new sc_global_anim { idle_mesh = standing, run_mesh = walking, mesh_renderer = view, shadow = shadow });
        root.Add(new ClanColours(view));
    });
}
