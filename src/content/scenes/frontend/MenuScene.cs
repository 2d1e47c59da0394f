/*
 * Builds the main menu: the ride, the drifting leaves and the music, and over them a column of
 * buttons and the windows that belong to them. Build adds the language and the scenery first, then
 * hands the music's object to MainMenu, which hangs the menu and its windows under it. Question,
 * Languages and Options each make a window through Sliding and give it the component that runs it.
 * That component also receives the menu object, so the menu has to be made before the windows. The
 * buttons and the windows reach sc_menu as two arrays in the same order.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>The title and the menu's windows, over a ride through the country.</summary>
public static class MenuScene
{
    const string FontLicence = "https://scripts.sil.org/OFL";

    /// <summary>
    /// The four texts of a phrase go by position: English, Russian, Chinese, Japanese. A new phrase
    /// has to keep that order.
    /// </summary>
    static readonly Phrase Quit = new("Quit", "Выход", "退出", "終了");
    static readonly Phrase Name = new("Name", "Имя", "名字", "名前");
    static readonly Phrase Clan = new("Clan", "Клан", "家族", "氏族");
    static readonly Phrase Licence = new("Font licence", "Лицензия шрифта", "字体许可", "フォントのライセンス");

    public static SceneDefinition Definition { get; } = new(SceneNames.Menu, "The main menu", Build);

    static void Build(Engine engine)
    {
        CampaignTables.AddLanguage(engine.Scene);
        MenuBackdrop.AddTo(engine.Scene);
        DriftingLeaves.AddTo(engine.Scene);

        var music = Music.AddTo(engine.Scene, Sounds.CrownMusic, Sounds.RoadMusic);
        music.keep_when_silent = true;
        MainMenu(music.Owner);
        AdvertLayer.AddServices(engine);
    }

    static void MainMenu(SceneObject root)
    {
        // The length of this array sets how many buttons Many makes, and the order decides which
        // window each belongs to. Index 0, the swords, is the one styled as the main choice.
        Texture[] icons = [Icons.Swords, Icons.Banner, Icons.Globe, Icons.Gear];
        var menu = Hud(
            At(Corner.TopLeft, Picture(Logo.Title).Size(560, 245), x: 20, y: 14),
            At(Corner.TopLeft, Column(
                [
                    .. Many(out var opening, icons.Length, i => i == 0 ? Choice(out _, icons[i]).Main() : Choice(out _, icons[i])),
                    Choice(out var quit, Icons.Door).Says(Quit).OnKey(Key.Escape, shown: false),
                ]).Spaced(12).Width(360), x: 120, y: 290),
            At(Corner.BottomRight, Button(out var licence).Says(Licence).Small().Inked(Ink.Muted).Size(210, 32).Holds(Licence))).AddTo(root, "Main");

        // Same order as the buttons below: swords, banner, globe, gear and door stand beside new
        // game, continue, languages, options and quit. To add a choice, put its icon and its
        // window at the same index, before the quit pair, because quit is appended last.
        SceneObject[] windows =
        [
            Question(root, menu, sc_menu_question.NewGame),
            Question(root, menu, sc_menu_question.Continue),
            Languages(root, menu),
            Options(root, menu),
            Question(root, menu, sc_menu_question.Quit),
        ];
        gui_button2[] buttons = [.. opening, quit];
        menu.Add(new sc_menu { button = buttons, window = windows });
        menu.Add(new sc_link { button = [licence], link = [FontLicence] });
        // Children[0] is meant to be the title picture, which is the first thing given to Hud; put
        // something before it there and that would swing in instead. The licence button is left
        // out of the list, so it takes no part in the movement.
        menu.Add(new gui_button_animation
        {
            type = EnumBA.left,
            button = [menu.Children[0], .. buttons.Select(button => button.Owner)],
            step = 0.6f,
            speed = 12,
            sound = Sounds.Swing[0],
        });
    }

    static WidgetElement<gui_button2> Choice(out gui_button2 button, Texture icon) => Button(out button, icon).Font(HeadingFont).Height(56);

    /// <summary>
    /// One layout serves new game, continue and quit. The type tells them apart, both in the
    /// window's name and in the component, which is also handed the empty paragraph as its label.
    /// Add returns the component, so Owner leads back to the window itself.
    /// </summary>
    static SceneObject Question(SceneObject root, SceneObject menu, int type)
    {
        var window = Sliding(root, $"Question {type}", Window(620,
            Paragraph(out var question).Font(26).Height(110),
            Rule(),
            Footer(Button(out var yes).Main().OnKey(Key.Enter), BackButton(out var no))));
        return window.Add(new sc_menu_question { type = type, label = question, button = [yes, no], menu = menu }).Owner;
    }

    /// <summary>
    /// The title gets no text here: its label goes to sc_menu_language along with the language
    /// buttons.
    /// </summary>
    static SceneObject Languages(SceneObject root, SceneObject menu)
    {
        var window = Sliding(root, "Languages", Window(440,
            Title(out var current),
            Buttons(out var languages, Phrase.Languages),
            Footer(BackButton(out var back))));
        return window.Add(new sc_menu_language { label = current, button = languages, button_back = back, menu = menu }).Owner;
    }

    static SceneObject Options(SceneObject root, SceneObject menu)
    {
        // The out arguments below write straight into these slots, so the index, not the place on
        // the page, says which text a control gets. The highest one used is 10, so LabelCount must
        // be at least 11.
        var label = new gui_label[sc_menu_options.LabelCount];
        label[5] = new gui_label(); // "Rain", which has no control

        var window = Sliding(root, "Options", Window(1000,
            Title(texts => texts.menu[Texts.Menu.Options]),
            Row(
                Well(
                    Heading(out label[1]),
                    Row(Label(Name).Left(), Field(out var name).Share(3)),
                    Row(Label(Clan).Left(), Field(out var clan).Share(3)),
                    Slider(out var difficulty, 0, sc_info.MaxDifficulty, Label(out label[4])),
                    Slider(out var sensitivity, 1, 100, Label(out label[2])),
                    Slider(out var volume, 0, 100, Label(out label[3])),
                    Slider(out var music, 0, 100, Label(out label[6]))).Tall(),
                Well(
                    Heading(out label[0]),
                    CheckBox(out var shadows).Height(42),
                    CheckBox(out var horses).Height(42),
                    Slider(out var quality, 0, 5, Label(out label[8])),
                    Slider(out var distance, 50, 300, Label(out label[7])),
                    Slider(out var grass, 0, 5, Label(out label[9])),
                    Slider(out var battle, GameOptions.SmallestBattle, GameOptions.LargestBattle, Label(out label[10]))).Tall()).Spaced(20).Height(416),
            Footer(BackButton(out var back).Main(), Button(out var defaults))));
        difficulty.draw_value = false;

        // Some fields are named for something other than the control they hold: tumbler_rain takes
        // the horses box, tumbler_interior the shadows box, slider_camera the distance and
        // slider_mans the battle size. Go by the local names when changing a control.
        return window.Add(new sc_menu_options
        {
            menu = menu,
            label = label,
            button_back = back,
            button_default = defaults,
            lab_name = name,
            lab_clan_name = clan,
            slider_camera = distance,
            slider_quality = quality,
            slider_grass = grass,
            slider_mans = battle,
            slider_sensitivity = sensitivity,
            slider_volume = volume,
            slider_difficulty = difficulty,
            slider_music_volume = music,
            tumbler_rain = horses,
            tumbler_interior = shadows,
        }).Owner;
    }

    /// <summary>Adds a window that drops in from above as one piece, all but the veil behind it.</summary>
    static SceneObject Sliding(SceneObject root, string name, Page page)
    {
        var window = page.AddTo(root, name);
        // The children are gathered once, right here, so the page must already have been added,
        // and a child added to the window later would not move with the rest.
        window.Add(new gui_button_animation { button = [.. window.Children.Skip(1)], together = true, step = 1.1f, speed = 14, sound = Sounds.Swing[1] });
        return window;
    }
}
