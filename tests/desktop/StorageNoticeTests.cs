using Crownmarch.Desktop;

namespace Crownmarch.Tests.Desktop;

public class StorageNoticeTests
{
    [Fact]
    public void The_player_is_told_of_a_damaged_save_across_a_scene_change_and_for_a_while_only()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), "{\"money\": 1");
        var engine = new Engine(preferences: new Preferences(folder.FullName));
        StorageNotice.AddTo(engine);
        engine.Scenes.Enter(new SceneDefinition("Next", "", _ => engine.Clock.Scale = 0));

        engine.Run(5);
        Assert.Contains("damaged", Assert.Single(engine.Gui.DrawList.Texts).Text.ToString());
        engine.Run(10);
        Assert.Empty(engine.Gui.DrawList.Texts);
        folder.Delete(recursive: true);
    }
}
