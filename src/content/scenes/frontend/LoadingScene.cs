using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>A picture, a tip and a progress bar, between any two other scenes.</summary>
public static class LoadingScene
{
    const int Depth = Page.TopDepth;

    public static SceneDefinition Definition { get; } = new(SceneNames.Loading, "The loading screen, on its way to the menu", Build)
    {
        SampleData = engine => engine.Preferences.Set(SaveKeys.LoadLevel, Level.Menu),
    };

    static void Build(Engine engine)
    {
        // All of it hangs under the loader and stays with it, to hide the first frames of the new scene.
        var root = Hud(Blocker(), At(Corner.Bottom, Paragraph(out var tip).Font(HeadingFont).Size(1000, 62), y: 58))
            .AtDepth(Depth).AddTo(engine.Scene, SceneNames.Loading);
        tip.Owner.Add(new sc_help { text = TipTable.Build() });
        AddPicture(root);

        root.Add(new LoadingComponent
        {
            levelName = SceneNames.Map,
            levels = Levels,
            normalized = true,
            loadingBarPosition = new Vector2(0.25f, 0.91f),
            loadingBarHeight = 24,
            loadingBarImage = Frames.GrooveFill,
            emptyBarImage = Frames.Rim,
            loadingTextColor = Ink.Parchment,
            loadingTextSize = (int)SmallFont,
            startDelay = 0.25f,
            depth = Depth - 1,
        });
    }

    /// <summary>The scenes of the level numbers beyond the fixed ones: the town and, by the number of its door, each place in
    /// it; and the battle of the earlier map.</summary>
    public static IReadOnlyDictionary<int, string> Levels { get; } = MakeLevels();

    static Dictionary<int, string> MakeLevels()
    {
        var levels = SceneNames.TownAndVenues.Index().ToDictionary(place => Level.Venue(place.Index), place => place.Item);
        levels[Level.EarlierBattle] = SceneNames.TestFight;
        return levels;
    }

    static void AddPicture(SceneObject root)
    {
        // The image counts its size in hundredths of the screen's width and height together; this many cover any screen.
        const float Hundredths = 84;

        var pictures = LoadingPictures.All;
        var holder = root.AddChild("Picture", new Vector3(1, 0.94f, 0));
        holder.LocalScale = new Vector3(Hundredths / pictures[0].Width);
        holder.Add(new gui_image { texture2 = Frames.Dusk, depth = Depth + 1 });
        holder.Add(new sc_loading_image { texture = pictures });
    }
}
