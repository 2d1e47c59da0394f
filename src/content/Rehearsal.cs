using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Scenes.Frontend;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;

namespace Crownmarch.Content;

/// <summary>
/// Plays scenes unseen, on another core and an engine of their own, so that their art is made and their code compiled before
/// the player waits for either. A failure is left for the real scene to meet and report.
/// </summary>
public static class Rehearsal
{
    /// <summary>Long enough for a battle to have its ground and its first soldiers.</summary>
    const float BattleSeconds = 2;

    /// <summary>Gets the first scene under way while the window opens.</summary>
    public static void OfOpening(string scene)
    {
        Task.Run(() => Typeface.Shared);
        Task.Run(() => Play(scene));
        if (scene == SceneNames.Menu) MenuBackdrop.ModelAhead();
    }

    /// <summary>Works through the rest of the game, in the order in which a player comes to it.</summary>
    public static Task OfCampaign() => Task.Factory.StartNew(() =>
    {
        Paint([.. LoadingPictures.All, Frames.Window.Texture]);
        Play(SceneNames.Map);
        var library = ResourceCatalog.Library;
        Paint(library.Names.Where(name => name.StartsWith("icon/", StringComparison.Ordinal)).Select(library.Require<Texture>));
        Paint(Skies.All.SelectMany(sky => sky.Faces));
        Play(SceneNames.FieldBattle, BattleSeconds);
        Play(SceneNames.Town);
        Play(SceneNames.Siege, BattleSeconds);
    }, TaskCreationOptions.LongRunning);

    static void Play(string scene, float seconds = 0)
    {
        var engine = GameSetup.NewEngine();
        engine.Scenes.StartIn(scene);
        engine.Step();
        engine.Run(seconds);
        engine.Graphics.PlanFrame();
        foreach (var quad in engine.Gui.DrawList.Quads) _ = quad.Texture.Pixels;
        foreach (var prepare in engine.Scenes.Current!.Preparations?.Invoke(engine) ?? []) prepare();
    }

    static void Paint(IEnumerable<Texture> pictures)
    {
        foreach (var picture in pictures) _ = picture.Pixels;
    }
}
