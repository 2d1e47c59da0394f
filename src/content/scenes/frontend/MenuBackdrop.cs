using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene.Sky;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>The ride behind the menu: along a lake shore on a summer evening, toward a castle that never comes nearer.</summary>
public static class MenuBackdrop
{
    const float Pace = 1.7f;

    /// <summary>Enough laps of the shore to reach under the far hills from anywhere on the first.</summary>
    const int Laps = 3;

    public static void AddTo(Stage scene)
    {
        var light = Daylight.AddTo(scene).TurnToEvening();
        light.Air.CloudShade = 0; // the shadows would jump at the end of each lap

        var rider = scene.Add("Rider");
        rider.Add(new sc_menu_camera { speed = Pace });
        var camera = rider.AddChild("Camera", new Vector3(-1.4f, 2.9f, 0), new Vector3(-3.5f, 0, 0));
        camera.Add(new Camera { FieldOfView = 48, Far = 160 });
        rider.AddChild("Escort").Add(new MenuEscort(Pace));

        for (int lap = 0; lap < Laps; lap++) scene.Spawn(Lakeside.Shore.Template, Vector3.UnitZ * (lap * Lakeside.Length));

        // Whatever is far away rides along, so nothing is seen to jump.
        rider.AddChild(Lakeside.Distance.Template);
        scene.Spawn(Lakeside.Lake).Add(new sc_water_tiling { _camera = camera });
        Castle.AddDefended(scene, CastleStyle.All[0], Lakeside.Distance[Spots.Gate]).MoveUnder(rider);

        // Nothing here is walked on, and moving colliders are not free.
        foreach (var collider in rider.AllBelow<Collider>()) collider.Enabled = false;
    }

    /// <summary>
    /// The player is waiting, so the slow things are each begun on a core of their own. Each is made once,
    /// and whoever needs it waits for it, and hears of a failure, in the usual way.
    /// </summary>
    public static void ModelAhead()
    {
        Task.Run(() => Lakeside.Shore);
        Task.Run(() => Lakeside.Distance);
        Task.Run(() => (Castle.Grounds, Machines.Towers));
        Task.Run(() => Skies.Evening.Faces.Sum(face => face.Pixels.Length));
    }
}
