using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Gallery;

/// <summary>A developer's scene that shows the game's art, a page at a time, and plays any clip.</summary>
public static class GalleryScene
{
    const float LawnRadius = 45;

    static readonly Lazy<Scenery> Lawn = new(() => Scenery.Lawn(LawnRadius));

    public static SceneDefinition Definition { get; } = new("Gallery", "The game's art, page by page; --seed picks the first page", Build);

    public static IReadOnlyList<Exhibit> Exhibits => [.. FigureExhibits.All, .. PlaceExhibits.All];

    /// <summary>Adds level ground at height 0, in daylight with shadows.</summary>
    public static void AddLawn(Stage scene)
    {
        Daylight.AddTo(scene).Sun.CastsShadows = true;
        Lawn.Value.AddTo(scene);
    }

    /// <summary>Stands things side by side along x, centred on the origin and turned to the camera's left.</summary>
    public static void LineUp<T>(Stage scene, IReadOnlyList<T> things, float pitch, Action<T, SceneObject> show, float z = 0)
    {
        foreach (var (i, thing) in things.Index())
            show(thing, scene.Add("exhibit", new Vector3((i - (things.Count - 1) / 2f) * pitch, 0, z), Vector3.UnitY * 205));
    }

    static void Build(Engine engine)
    {
        CampaignTables.AddTo(engine.Scene);
        Hud(
            At(Corner.Top, Plate(Heading(out var title)).Width(620)),
            At(Corner.Bottom, Row(
                Button(out var previous).Says("Previous").OnKey(Key.A),
                Button(out var clip).Says("Next clip").OnKey(Key.S),
                Button(out var next).Says("Next").OnKey(Key.D)).Width(620))).AddTo(engine.Scene, "Controls");

        var camera = engine.Scene.Add("Camera");
        camera.Add(new Camera { FieldOfView = 45 });
        camera.Add(new GalleryGuide { Exhibits = Exhibits, Title = title, Previous = previous, Next = next, NextClip = clip });
    }
}
