using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Gallery;

/// <summary>A developer's scene that shows the game's art, a page at a time, and plays any clip.</summary>
public static class GalleryScene
{
    /// <summary>What each thing that is lined up stands on.</summary>
    public const string ExhibitName = "exhibit";

    const float LawnRadius = 45, RowDepth = 2.4f;

    static readonly Lazy<Scenery> Lawn = new(() => Scenery.Lawn(LawnRadius));

    public static SceneDefinition Definition { get; } = new("Gallery", "The game's art, page by page; --seed picks the first page", Build);

    public static IReadOnlyList<Exhibit> Exhibits => [.. FigureExhibits.All, .. PlaceExhibits.All];

    /// <summary>Adds level ground at height 0, in daylight with shadows.</summary>
    public static void AddLawn(Stage scene)
    {
        Daylight.AddTo(scene).Sun.CastsShadows = true;
        Lawn.Value.AddTo(scene);
    }

    /// <summary>
    /// Stands things side by side along x, centred on the origin and turned to the camera's left. More than fit in a row go into
    /// rows behind it, each shifted by half a place so that the rows in front hide less of it.
    /// </summary>
    public static void LineUp<T>(Stage scene, IReadOnlyList<T> things, float pitch, Action<T, SceneObject> show, float z = 0, int perRow = int.MaxValue)
    {
        int rows = things.Count / perRow + (things.Count % perRow > 0 ? 1 : 0), placesInRow = (things.Count + rows - 1) / Math.Max(rows, 1);
        foreach (var (i, thing) in things.Index())
        {
            var (row, place) = Math.DivRem(i, placesInRow);
            int inThisRow = Math.Min(placesInRow, things.Count - row * placesInRow);
            var position = new Vector3((place - (inThisRow - 1) / 2f + row % 2 / 2f) * pitch, 0, z + row * RowDepth);
            show(thing, scene.Add(ExhibitName, position, Vector3.UnitY * 205));
        }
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
