/*
 * Defines the arena, the training yard and the cellar, where the player fights or watches bouts.
 * Arena and cellar share Duels and differ in clan, prize, bows and stakes; the yard has its own
 * Training. Both methods follow one path: set the range of the health bars, give the venue its
 * controller through RunBy, hang a notice on that controller, and add the windows that drive it.
 * The controller has to come before the windows and the notice in Duels, since they hold a
 * reference to it.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The three venues with a ring.</summary>
public static class BoutScenes
{
    /// <summary>
    /// A bout's health bars can be read from outside the ring, where the player watches and bets. The range of the bars is
    /// the scene's own, as each scene sets it; where a scene says nothing it is ten metres.
    /// </summary>
    const int BarDistance = 32;

    static readonly Phrase Bows = new("With bows", "С луками", "使用弓箭", "弓で戦う");
    /// <summary>
    /// The order matters: the weapon tabs take their captions from as many consecutive texts,
    /// starting at Sword, and weapons1 lists the items in this same order. A new weapon needs its
    /// caption at the matching place.
    /// </summary>
    static readonly string[] TrainingWeapons = ["wooden_sword", "training_cudgel", "training_big_cudgel", "training_spear"];

    /// <summary>
    /// Each venue's builder is a lambda or method that gets the venue when it is called. The stakes
    /// also set how many buttons the betting window has, four in both cases here.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        VenueScene.Define(Entrance.Arena, "Duels of champions in the open air",
            arena => Duels(arena, ClanId.Champions, prizePerLevel: 150, bows: true, stakes: [100, 200, 300, 500])),
        VenueScene.Define(Entrance.Training, "The training yard", Training),
        VenueScene.Define(Entrance.Underground, "Brawls in a cellar",
            cellar => Duels(cellar, ClanId.Underground, prizePerLevel: 50, bows: false, stakes: [25, 50, 100, 200])),
    ];

    /// <summary>
    /// All the markers of side one come before those of side two, and both controllers receive them
    /// in that order.
    /// </summary>
    static SceneObject[] Corners(VenueScene venue) => [.. venue.Markers(Spots.SideOne), .. venue.Markers(Spots.SideTwo)];

    /// <summary>
    /// The notice is laid out under the local HUD, while the script that runs it sits on the ring's
    /// own object. Heading hands out the label while the notice is being built, so notice must stay
    /// ahead of label in the braces.
    /// </summary>
    static void AddNotice(VenueScene venue, BoutController ring) => ring.Owner.Add(new BoutNotice
    {
        ring = ring,
        language = venue.Local.Language,
        notice = Hud(At(Corner.Top, Plate(Heading(out var label)).Width(440), y: 90)).AddTo(venue.Local.Hud.Root, "bout"),
        label = label,

        // The last is the colour of the favourite's health bar.
        inks = (Ink.Good, Ink.Bad, Colour.Yellow),
    });

    static void Training(VenueScene yard)
    {
        var (windows, game) = (yard.Windows, yard.Local.Game);

        game.health_distance = BarDistance;
        ((win_inventory)windows.window[LocalWindow.Inventory]!).create_body = false;

        // TalkArea hands out the button that goes with its area, so hit_area must be set before
        // button. The places in spawn_player are told apart by position alone: arrival, after the
        // bout, archers' line. Duels fills its own list in another order, so the two are not
        // interchangeable.
        var ring = yard.RunBy(new sc_training
        {
            script_windows = windows,
            hit_area = yard.TalkArea(out var talk, Icons.Swords),
            button = talk,
            button_inventory = windows.button[@windows.BagButton]!,
            spawn_pints = Corners(yard),
            spawn_player = [yard.Marker(Spots.Arrival), yard.Marker(Spots.AfterBout), yard.Marker(Spots.ArcherLine)],
            spawn_work = yard.Marker(Spots.Keeper),
            spawn_target_pints = yard.Markers(Spots.ArcherLine),
            targets = [.. yard.Markers(Spots.Target).Select(MakeButt)],
            target_distance = [0, -2, -4, -6],
            weapons1 = [.. TrainingWeapons.Select(ItemTable.IdOf)],
        });
        AddNotice(yard, ring);

        // The tabs of both rows are of one width, as the longest of the weapons' names and the levels, of two digits at most, needs.
        var words = TextTable.Groups["window_training"];
        // The end of the range is left out, so with four weapons this takes four names, and the
        // widest level makes a fifth caption. Both rows of tabs get the whole list, which is how
        // they come out equal in width.
        Phrase[] captions = [.. words[Texts.WindowTraining.Sword..(Texts.WindowTraining.Sword + TrainingWeapons.Length)],
            WidestLevel(words[Texts.WindowTraining.Level])];
        // The rows are made ahead of the window because WindowWidth needs them to work out how
        // wide it must be.
        var weaponTabs = Tabs(out var weapons, TrainingWeapons.Length, captions);
        var levelTabs = Tabs(out var levels, 4, captions);
        windows.Add(LocalWindow.Training,
            Window(WindowWidth(720, weaponTabs, levelTabs),
                Title(t => t.window_training[Texts.WindowTraining.Fight]),
                Heading(out _).Says(t => t.window_training[Texts.WindowTraining.Weapon]), weaponTabs,
                Heading(out _).Says(t => t.window_training[Texts.WindowTraining.EnemyLevel]), levelTabs,
                Space(4), Footer(BackButton(out var back), Button(out var fight).Main())),
            new win_training { button_weapon = weapons, button_level = levels, button_back = back, button_ok = fight });
    }

    /// <summary>
    /// Turns a marker into a target in place and returns the same object, so that Select can
    /// collect them.
    /// </summary>
    static SceneObject MakeButt(SceneObject face)
    {
        face.Tag = Tags.Target;
        // 0.2 m thick and centred 0.1 m behind the face, the box runs from -0.2 to 0 along Z,
        // which leaves its front level with the face itself.
        face.Add(new BoxCollider { Size = new Vector3(1.4f, 1.4f, 0.2f), Centre = Vector3.UnitZ * -0.1f });
        face.AddChild("point");
        return face;
    }

    /// <summary>
    /// Builds either duelling venue from the values that set it apart. The prize is given per level
    /// and the stakes as the sums on offer; bows goes to the controller as can_bow.
    /// </summary>
    static void Duels(VenueScene venue, int clan, int prizePerLevel, bool bows, int[] stakes)
    {
        var windows = venue.Windows;
        venue.Local.Game.health_distance = BarDistance;

        // From as close as in a shop, his own back would hide his opponent.
        venue.Local.Player.cameras = CameraRig.OutdoorViews;

        // Here spawn_player means arrival, side one and after the bout, in that order. The door is
        // the venue's exit, handed over so that the controller can reach it.
        var ring = venue.RunBy(new sc_underground
        {
            script_windows = windows,
            hit_area = venue.TalkArea(out var talk),
            button = talk,
            button_inventory = windows.button[@windows.BagButton]!,
            button_next_weapon = venue.Local.Player.but_nextweapon,
            door = venue.Exit,
            spawn_pints = Corners(venue),
            spawn_player = [venue.Marker(Spots.Arrival), venue.Marker(Spots.SideOne), venue.Marker(Spots.AfterBout)],
            spawn_man = venue.Markers(Spots.Onlooker),
            spawn_work = venue.Marker(Spots.Keeper),
            clan = clan,
            money = prizePerLevel,
            can_bow = bows,
        });
        AddNotice(venue, ring);

        // The windows are made from the last to the first, as each holds the next: the bet, then
        // the choice of fighters, then the menu that leads to them.
        var offer = AddFighters(venue, ring, AddBet(windows, ring, stakes));
        // Two captions are taken to match the two icons, so an entry added to one list needs its
        // partner in the other.
        windows.Add(LocalWindow.Bouts, MenuWindow(t => t.other[Texts.Other.DoBusiness], [Icons.Swords, Icons.Coin], TextTable.Groups["fight"][..2], out var buttons, out var back),
            new win_fight { script_fight = ring, script_units = offer, button = buttons, button_back = back });
    }

    /// <summary>
    /// Adds the window where the fighters are chosen and returns its script, not its root, because
    /// the menu window needs the script.
    /// </summary>
    static win_fight_units AddFighters(VenueScene venue, sc_underground ring, win_bet bet)
    {
        var root = venue.Windows.Add(LocalWindow.BoutFighters,
            FigureWindowUnderHud(
                Title(venue.Title),
                TextList(out var list, venue.Windows, columns: 2),
                Row(Heading(out var level).Left(), Row(Label(t => t.other[Texts.Other.Profit]).Right().Inked(Ink.Muted), Amount(out var prize).Width(110)).Named("prize")),
                Well(Bars(out var bars)),
                Row(Space(), CheckBox(out var bows).Says(Bows).Width(220), Space()),
                Footer(BackButton(out var back), Button(out var ok).Main())),
            new win_fight_units
            {
                script_fight = ring,
                script_bet = bet,
                list = list,
                label_level = level,
                label_money = prize,
                bars = bars,
                tumbler_bow = bows,
                button_back = back,
                button_ok = ok,
            });

        // The row named "prize" can be found only once the window has been built, so this field is
        // filled in afterwards and not in the braces above. The name here must match the one given
        // to the row.
        var window = root.Require<win_fight_units>();
        window.prize = root.Descendant("prize");
        return window;
    }

    /// <summary>
    /// One button is made per stake, and the script gets buttons and sums in the same order, so the
    /// third button stands for 300 in the arena and 100 in the cellar. The window's parts are
    /// handed out by the layout, which therefore comes before the script that takes them.
    /// </summary>
    static win_bet AddBet(@windows windows, sc_underground ring, int[] stakes) => windows.Add(LocalWindow.Bet,
        Window(680,
            TitleWithPurse(t => t.fight[Texts.Fight.Bet], out var purse),
            Heading(out var favourite),
            Row(Many(out var buttons, stakes.Length, _ => Button(out var _, Icons.Coin))),
            Well(Label(out var stake).Font(HeadingFont).Inked(Ink.Gold)),
            Footer(BackButton(out var back), Button(out var ok).Main())),
        new win_bet
        {
            script_fight = ring,
            money = stakes,
            button = buttons,
            label = stake,
            lab_money = purse,
            lab_favourite = favourite,
            button_back = back,
            button_ok = ok,
        }).Require<win_bet>();
}
