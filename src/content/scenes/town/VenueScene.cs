using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.Sky;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>
/// What the town and every venue start from: the place, its light and weather, the local scene with the player's bag,
/// the way out and the music. The scene adds its controller, which brings the player in.
/// </summary>
/// <param name="Exit">The door that leads back to the streets, or from the streets to the map.</param>
public sealed record VenueScene(int Number, LocalScene Local, @windows Windows, Place Place, sc_weather Clock, sc_door Exit)
{
    public Stage Scene => Windows.Engine.Scene;

    /// <summary>Declares the scene behind an <see cref="Entrance"/>.</summary>
    public static SceneDefinition Define(int entrance, string description, Action<VenueScene> furnish) =>
        new(SceneNames.TownAndVenues[entrance], description, engine => furnish(AddTo(engine.Scene, entrance)))
        {
            Preparations = _ => [() => Venues.Of(entrance)],
            SampleData = engine => GameOptions.WriteMissing(engine.Preferences),
        };

    /// <summary>The name of the venue.</summary>
    public string Title(sc_language texts) => texts.entrance[Number];

    /// <summary>An empty object at each of the place's <see cref="Spots"/> of that name.</summary>
    public SceneObject[] Markers(string spot) => Place.Markers(Scene, spot);

    public SceneObject Marker(string spot) => Place[spot].AddTo(Scene, spot);

    /// <summary>Adds the behaviour that runs the venue.</summary>
    public T RunBy<T>(T controller, string name = "Venue") where T : Behaviour => Scene.Add(name).Add(controller);

    /// <summary>Adds one of the place's talk areas, marked on the floor, and its button.</summary>
    public sc_hitarea TalkArea(out gui_button2 button, Texture? icon = null, int index = 0)
    {
        button = Doors.Prompt(Local, icon ?? Icons.Talk);
        return Doors.Threshold(Scene, Place.All(Spots.Talk)[index], "talk area", Ink.Gold).Add<sc_hitarea>();
    }

    /// <summary>Adds the figure that lies on the place's bed in the player's stead, with a camera of its own.</summary>
    public sc_body Sleeper()
    {
        const int OverTheMainCamera = 5;
        var bed = Place[Spots.Bed].AddTo(Scene, "Sleeper");
        bed.Active = false;

        var view = bed.AddChild("view", new Vector3(-2.1f, 1.5f, 1.1f), new Vector3(32, 132, 0));
        var eye = bed.AddChild("camera", view.LocalPosition, view.LocalEuler);
        eye.Add(new Camera { Order = OverTheMainCamera, FieldOfView = 50, LayerMask = ~Layers.Mask(Layers.Preview) });
        return bed.Add(new sc_body
        {
            script_info = Local.Info,
            script_game = Local.Game,
            create_point = bed.AddChild("mattress", Vector3.UnitY * 0.14f, Vector3.UnitX * -90),
            camera_tr = eye,
            camera_point = [view],
        });
    }

    static VenueScene AddTo(Stage scene, int entrance)
    {
        var venue = Venues.Of(entrance);
        var local = LocalScene.AddTo(scene, venue.Indoors);
        local.Game.in_town = true;

        var (light, scenery) = venue.AddTo(scene);
        local.Use(light, scenery);
        var clock = venue.Indoors ? Weather.AddClock(local) : Weather.AddTo(local, light, scenery!.Ground);

        var windows = LocalInterface.AddTo(local, VenueMaps.Of(entrance), bag: true);
        windows.body_screen = FigurePreview.AddTo(scene, local.Info);
        LocalInterface.AddBag(windows);
        DoorWindows.AddTo(windows);
        Mishaps.AddRescue(local);

        Music.AddTo(scene, entrance is Entrance.Arena or Entrance.Underground ? [Sounds.BattleMusic] : [Sounds.MarketMusic, Sounds.RoadMusic]);
        return new VenueScene(entrance, local, windows, venue.Place, clock, Doors.AddExit(local, windows, entrance));
    }
}
