using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Audio;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>What a battle is fought on and under: the landscape that the carrier names, with its weather and its music.</summary>
public static class BattleGround
{
    /// <summary>Above the highest ground in the middle of any field.</summary>
    const int CameraHeight = 12;

    /// <summary>The carrier's landscape code; without a carrier, the first.</summary>
    public static int LandscapeOf(Engine engine) => engine.Scene.Find<sc_fight_info>(ObjectNames.FightInfo)?.landscape ?? 0;

    public static Scenery AddField(LocalScene local)
    {
        var engine = local.Game.Engine;
        var field = Battlefields.Field(LandscapeOf(engine));
        var hills = AddSurroundings(local, field);
        hills.Enabled = false;
        engine.Scene.Add("Landscape").Add(new sc_landscape
        {
            landscape = Rows(code => new ClassLandscape(
                Battlefields.GroundName("field", code), Battlefields.TreesName("field", code), Battlefields.GroundMaterial, CameraHeight)),
            fon = hills,
            camera_transform = local.Camera.Owner,
        });
        return field;
    }

    /// <summary>The castle with its towers and the country round it. Gate and posts are left to the scene.</summary>
    public static CastleObjects AddCastle(LocalScene local, sc_fight fight)
    {
        var scene = local.Game.Engine.Scene;
        var country = Battlefields.Siege(LandscapeOf(local.Game.Engine));
        scene.Add("Landscape").Add(new sc_ls_castle
        {
            land_scape = Rows(code => new ClassLSCastle(Battlefields.TreesName("siege", code), Battlefields.GroundMaterial)),
            fon = AddSurroundings(local, country),
            mesh = scene.Spawn(country.Ground).Require<MeshView>(),
        });

        var castle = Castle.AddTo(scene);
        castle.Grounds.Root.Add(new sc_castle
        {
            script_fight = fight,
            type = [.. CastleStyle.All.Select((style, number) => new ClassCastleType(number, number, style.RoofVariant))],
            mat_body = [.. CastleStyle.All.Select(style => style.Stone)],
            mat_roof = [.. CastleStyle.All.Select(style => style.Roof)],
            castle_mesh = castle.Stonework,
            roof_mesh = castle.Roofs,
            towers = [.. SiegeMachines.Towers],
            tower_point = Castle.Grounds.Markers(scene, Spots.TowerPlace),
        });
        return castle;
    }

    static T[] Rows<T>(Func<int, T> row) => [.. Enumerable.Range(0, Battlefields.Count).Select(row)];

    /// <returns>The far hills, which share the ground's material.</returns>
    static MeshView AddSurroundings(LocalScene local, Scenery country)
    {
        var scene = local.Game.Engine.Scene;
        var (daylight, objects) = (Daylight.AddTo(scene), country.AddSurroundings(scene));
        local.Use(daylight, objects);
        Weather.AddTo(local, daylight, objects.Hills);
        Music.AddTo(scene, Sounds.BattleMusic);
        scene.Add("Curtain").Add(new Curtain(sc_landscape.Delay));
        return objects.Hills;
    }
}
