/*
 * Drives the gallery scene by key presses and pages through its exhibits, checking the caption of
 * each and that its parts lie within the width of the view.
 */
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
        // Counted with the first page already up, so the tally at the end matches only if turning
        // the pages leaves no extra roots.
        int objects = game.Engine.Scene.Roots.Count;

        var camera = game.Engine.Scene.Find("Camera")!.Require<Camera>();
        foreach (var (page, exhibit) in GalleryScene.Exhibits.Index())
        {
            game.Shows($"{page}. {exhibit.Title}");
            foreach (var part in game.Engine.Scene.Roots.Where(root => root.Name == GalleryScene.ExhibitName).SelectMany(root => root.Family()))
            {
                // Measured from the middle of the picture: at 800 pixels wide, x = 790 gives 390
                // and passes, 810 gives 410 and fails.
                float halfWidth = camera.PixelArea.Width / 2, seen = camera.ToScreen(part.Position).X - halfWidth;
                Assert.True(MathF.Abs(seen) < halfWidth, $"{exhibit.Title}: {part.Name} at {part.Position} is out of view");
            }
            game.Press(Key.S);
            game.Press(Key.D);
        }
        Assert.Equal(objects, game.Engine.Scene.Roots.Count);
    }
}
