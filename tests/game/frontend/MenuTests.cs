/*
 * Plays through the main menu as a user would, with clicks, sliders and keys, and checks what is
 * shown, stored and heard. Start opens the game and waits for the menu to slide in, and Choose
 * clicks an entry and waits for the next slide. Preferences prepared beforehand stand for an
 * earlier session, while Restart carries the stored ones into a new game. The driver that Restart
 * returns must be used from then on.
 */
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Frontend;

public sealed class MenuTests
{
    /// <summary>
    /// Seconds of play that the tests allow for a page to slide in or out before they touch it.
    /// </summary>
    const float Slide = 1.5f;

    static GameDriver Start(Preferences? preferences = null) => Settled(new GameDriver(preferences: preferences));

    static GameDriver Settled(GameDriver game)
    {
        game.Run(Slide);
        return game;
    }

    /// <summary>
    /// Clicks and then waits, so that the page that opens has come to rest before the next click.
    /// </summary>
    static void Choose(GameDriver game, string text)
    {
        game.Click(text);
        game.Run(Slide);
    }

    [Fact]
    public void A_first_start_is_in_English_with_defaults_and_music()
    {
        var game = Start();

        game.Shows("New game", "Continue game", "Language", "Options", "Quit");
        // English is shown without being stored, so a language that was never chosen can be told
        // from a chosen one.
        Assert.False(game.Preferences.Has(SaveKeys.Language));
        Assert.Equal(("Player", 30, 10), (game.Preferences.Text("player_name"), game.Preferences.Int("fight_scale"), game.Preferences.Int("mans_town")));
        Assert.Equal((0.5f, 1), (game.Engine.Audio.Volume, game.Engine.Graphics.QualityLevel));
        Assert.True(game.Find<musicScript>().Owner.Require<SoundSource>() is { IsPlaying: true, Volume: 0.5f });
    }

    [Fact]
    public void A_language_shows_at_once_and_is_remembered()
    {
        var game = Start();
        Choose(game, "Language");
        game.Click("Русский");
        game.Shows("Назад");

        // The entry appears in Russian after the restart although nobody has chosen again, so the
        // choice came from the preferences.
        Settled(game.Restart()).Shows("Новая игра");
    }

    [Fact]
    public void Options_act_at_once_survive_a_restart_and_go_back_to_default()
    {
        var game = Start();
        Choose(game, "Options");
        var options = game.Find<sc_menu_options>();
        game.Slide(options.slider_volume, 80);
        Assert.Equal(0.8f, game.Engine.Audio.Volume);
        game.Slide(options.slider_difficulty, 3);
        // The slider counts from one and the engine's level from zero, so 4 gives level 3.
        game.Slide(options.slider_quality, 4);
        game.Click("Shadows");
        game.Retype(options.lab_name, "Олег 信長");
        // Escape leaves the options; the values are checked here and once more after the restart.
        game.Press(Key.Escape);
        Assert.Equal(3, game.Engine.Graphics.QualityLevel);

        game = Settled(game.Restart());
        Choose(game, "Options");
        game.Shows("Олег 信長", "80", "High");
        Assert.Equal(1, game.Preferences.Int(SaveKeys.Shadow));

        game.Click("Default");
        // Default puts the volume back to 50 and the shadows to 0 but leaves the player's name as
        // he typed it.
        game.Shows("Олег 信長", "Middle");
        Assert.Equal((50, 0), (game.Preferences.Int(SaveKeys.Volume), game.Preferences.Int(SaveKeys.Shadow)));
    }

    [Fact]
    public void A_click_into_a_name_chooses_it_all_so_that_what_is_typed_replaces_it()
    {
        var game = Start();
        Choose(game, "Options");
        var name = game.Find<sc_menu_options>().lab_name;

        game.Click(name);
        game.Type("Ратибор");
        Assert.Equal("Ратибор", name.text);

        game.Click(name);
        // End drops the selection that the click made, so the letters are added to the name and do
        // not replace it.
        game.Press(Key.End);
        game.Type("ич");
        Assert.Equal("Ратиборич", name.text);

        // With everything selected, one Backspace empties the field.
        game.PressWith(Key.LeftControl, Key.A);
        game.Press(Key.Backspace);
        game.Type("龙");
        Assert.Equal("龙", name.text);
    }

    [Fact]
    public void Music_that_was_off_can_be_turned_on_and_wild_options_are_tamed()
    {
        // The music is stored as off and the other values lie far outside their ranges; the menu
        // still has to open, in English, with its sliders in order.
        var stored = new Preferences();
        stored.Set(SaveKeys.MusicVolume, 0);
        stored.Set(SaveKeys.Difficulty, 99);
        stored.Set(SaveKeys.Quality, 99);
        stored.Set(SaveKeys.Language, -7);
        var game = Start(stored);
        Choose(game, "Options");
        game.Slide(game.Find<sc_menu_options>().slider_music_volume, 60);

        // The source must start to play when the slider leaves zero, not merely change its volume.
        Assert.True(game.Find<musicScript>().Owner.Require<SoundSource>() is { IsPlaying: true, Volume: 0.6f });
        game.Shows("Very hight");
    }

    /// <summary>
    /// A saved world is kept in one case: Continue with a save index of 1. New game discards it,
    /// and so does Continue with an index of 0.
    /// </summary>
    [Theory]
    [InlineData("New game", 1, false)]
    [InlineData("Continue game", 1, true)]
    [InlineData("Continue game", 0, false)]
    public void Only_continuing_a_saved_world_keeps_it(string choice, int saveIndex, bool kept)
    {
        var stored = new Preferences();
        stored.Set(SaveKeys.SaveIndex, saveIndex);
        stored.Set(SaveKeys.Save, 1);
        stored.Set(SaveKeys.PlayerName, "Bran");
        stored.Set(SaveKeys.LoadLevel, Level.Menu);
        var game = Start(stored);
        Choose(game, choice);
        // The first try is answered with No, after which the same entry must open its question
        // again; Enter then accepts it.
        Choose(game, "No");
        Choose(game, choice);
        game.Engine.Input.Events.KeyDown(Key.Enter);
        game.Step(2);

        // Two steps are few enough to catch the load while it is still under way.
        Assert.True(game.Engine.Scenes.IsLoading);
        Assert.Equal(kept ? (1, "Bran") : (0, "Player"), (stored.Int(SaveKeys.Save), stored.Text(SaveKeys.PlayerName)));
        Assert.Equal(Level.Map, stored.Int(SaveKeys.LoadLevel));
    }

    [Fact]
    public void A_second_click_while_the_menu_slides_out_opens_nothing_more()
    {
        var game = Start();
        var menu = game.Find<sc_menu>();
        game.Click("Quit");
        // The menu is still sliding out after Quit, so this click must be ignored and no second
        // question may appear.
        game.Click(menu.button[0]);
        game.Run(Slide);
        game.DoesNotShow("new game");

        game.Click("Yes");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void The_link_button_opens_its_address()
    {
        var game = Start();
        var opened = new List<string>();
        // The opener is replaced by a list, so the address is recorded and no browser starts.
        game.Engine.LinkOpener = opened.Add;
        game.Click("Font licence");
        Assert.StartsWith("https://", Assert.Single(opened));
    }
}
