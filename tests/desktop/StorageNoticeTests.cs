/*
 * Checks the message that tells the player about trouble with the save. The first test starts from
 * a damaged file on disk and follows the notice through a scene change until it goes. The second
 * hands problems straight to ShowNow and compares the wording. Both read the text from the draw
 * list after the engine has stepped, and check that the typeface has its glyphs.
 */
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
        // The closing brace is missing, so the file cannot be parsed as JSON.
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), "{\"money\": 1");
        var engine = new Engine(preferences: new Preferences(folder.FullName));
        engine.Preferences.Set(SaveKeys.Language, language);
        StorageNotice.AddTo(engine);
        // The next scene stops its clock, yet the notice has to be there after 5 seconds and gone
        // after 15, so it must not depend on that clock.
        engine.Scenes.Enter(new SceneDefinition("Next", "", _ => engine.Clock.Scale = 0));

        engine.Run(5);
        string shown = Assert.Single(engine.Gui.DrawList.Texts).Text.ToString();
        Assert.Contains(word, shown);
        Assert.All(shown, character => Assert.True(Typeface.Shared.HasGlyph(character)));
        engine.Run(10);
        Assert.Empty(engine.Gui.DrawList.Texts);
        // Pending writes have to end before their folder is deleted.
        engine.Preferences.FlushAndWait();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(StorageFault.Unreadable, false, false, "cannot be read", "Nothing is saved there")]
    [InlineData(StorageFault.Unreadable, true, false, "cannot be read", "The last good save is used instead. Nothing is saved there")]
    [InlineData(StorageFault.DamagedKept, false, false, "is damaged", "starts afresh")]
    [InlineData(StorageFault.Unwritable, false, false, "cannot be saved", "will be tried again")]
    [InlineData(StorageFault.Unwritable, false, true, "cannot be saved", "closes without this save")]
    public void Each_problem_says_what_it_is_and_what_follows_at_once_and_in_every_language(
        StorageFault fault, bool recovered, bool final, string what, string outcome)
    {
        var engine = new Engine();
        StorageNotice.AddTo(engine);
        engine.Scenes.Enter(new SceneDefinition("Closing", "", _ => { }));
        // English, number 0, comes last and is the one whose wording is compared. Each round must
        // replace the notice of the round before, or Single would fail.
        for (int language = 3; language >= 0; language--)
        {
            engine.Preferences.Set(SaveKeys.Language, language);
            StorageNotice.ShowNow(engine, new StorageProblem(fault, "/saves", recovered, Final: final));
            engine.Step();
            string shown = Assert.Single(engine.Gui.DrawList.Texts).Text.ToString();
            Assert.All(shown, character => Assert.True(Typeface.Shared.HasGlyph(character)));
            // The pattern fixes three lines: the problem, the folder and what follows. As [^\n]*
            // cannot cross a line break, each phrase must stand in its own line.
            if (language == 0) Assert.Matches($"^[^\\n]*{what}[^\\n]*\\n/saves\\n[^\\n]*{outcome}", shown);
        }
    }
}
