using Crownmarch.Desktop;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Desktop;

public class StorageNoticeTests
{
    [Theory]
    [InlineData(0, "damaged")]
    [InlineData(1, "повреждён")]
    [InlineData(2, "损坏")]
    [InlineData(3, "破損")]
    public void The_player_is_told_of_a_damaged_save_in_his_language_across_a_scene_change_and_for_a_while_only(int language, string word)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), "{\"money\": 1");
        var engine = new Engine(preferences: new Preferences(folder.FullName));
        engine.Preferences.Set(SaveKeys.Language, language);
        StorageNotice.AddTo(engine);
        engine.Scenes.Enter(new SceneDefinition("Next", "", _ => engine.Clock.Scale = 0));

        engine.Run(5);
        string shown = Assert.Single(engine.Gui.DrawList.Texts).Text.ToString();
        Assert.Contains(word, shown);
        Assert.All(shown, character => Assert.True(Typeface.Shared.HasGlyph(character)));
        engine.Run(10);
        Assert.Empty(engine.Gui.DrawList.Texts);
        engine.Preferences.FlushAndWait();
        folder.Delete(recursive: true);
    }
}
