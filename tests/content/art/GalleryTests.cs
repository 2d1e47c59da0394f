using Crownmarch.Content.Scenes.Gallery;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Content.Art;

public class GalleryTests
{
    [Fact]
    public void EveryPageCanBeShownAndLeavesNothingBehind()
    {
        var game = new GameDriver(GalleryScene.Definition.Name) { Audits = false };
        game.Run(0.1f);
        int objects = game.Engine.Scene.Roots.Count;

        foreach (var (page, exhibit) in GalleryScene.Exhibits.Index())
        {
            game.Shows($"{page}. {exhibit.Title}");
            game.Press(Key.S);
            game.Press(Key.D);
        }
        Assert.Equal(objects, game.Engine.Scene.Roots.Count);
    }
}
