using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend.Adverts;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap;
using Crownmarch.Platform.Adverts;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes;

/// <summary>The advert prompt of each scene, and the services behind it. A game started without a probe address has none of it.</summary>
public static class AdvertLayer
{
    /// <summary>Seconds of play in one counting period; a prompt comes every second period.</summary>
    public const int PeriodSeconds = 120;

    const string CardPlacement = "crier", VideoPlacement = "players";

    static readonly string[] OkCaptions = ["Watch", "Смотреть", "观看", "見る"];
    static readonly Phrase PromptTitle = new("The town crier", "Глашатай", "城镇传令官", "町の触れ役");
    static readonly Phrase PromptText = new(
        "A word from the traders of the realm.", "Несколько слов от торговцев королевства.", "王国的商人们有话要说。", "王国の商人たちからのお知らせです。");

    static readonly Poster[] Posters =
    [
        new(Icons.Food,
            new("The Gilded Boar", "«Золотой вепрь»", "金野猪客栈", "金の猪亭"),
            new("Hot pies, dry beds and no questions asked.", "Горячие пироги, сухие постели и никаких вопросов.", "热馅饼，干爽床铺，从不多问。", "熱いパイに乾いた寝床。詮索はいたしません。")),
        new(Icons.Swords,
            new("Hamon and Daughters, Smiths", "Кузница Хамона и дочерей", "哈蒙父女铁匠铺", "ハモンと娘たちの鍛冶屋"),
            new("No customer has ever come back to complain.", "Ещё никто не вернулся с жалобой.", "从来没有客人回来抱怨过。", "苦情を言いに戻った客はいません。")),
        new(Icons.Moon,
            new("The Drowsy Pilgrim", "«Сонный паломник»", "瞌睡香客旅店", "眠れる巡礼者亭"),
            new("Sleep like a king, and wake up with your head.", "Спите как король, а проснитесь с головой на плечах.",
                "睡得像国王，醒来脑袋还在。", "王のように眠り、首がついたまま目覚めましょう。")),
        new(Icons.Helmet,
            new("Widow Orla's Armoury", "Доспехи вдовы Орлы", "奥拉寡妇护甲铺", "未亡人オーラの防具屋"),
            new("A dent in the helmet is cheaper than a dent in the head.", "Вмятина на шлеме дешевле вмятины на голове.",
                "头盔凹了，总比脑袋凹了便宜。", "兜のへこみは頭のへこみより安上がり。")),
    ];

    /// <summary>The prompt of the map, with the button that offers a paid video.</summary>
    public static BanyonShow? AddTo(Engine engine, sc_global_game map) => AddPrompt(engine, (prompt, root) =>
    {
        // With the map's other buttons it goes out of sight behind a window, and behind the prompt.
        var button = Button(out var money, Icons.Coin).Says($"+{prompt.money}").Width(130);
        Hud(At(Corner.TopLeft, button.Height(40), x: 180)).AddTo(map.script_windows.input ?? root, "Reward");
        (prompt.script_global_game, prompt.button_money) = (map, money);
    });

    /// <summary>The prompt of a battle or a venue.</summary>
    public static BanyonShow? AddTo(Engine engine, sc_game local) => AddPrompt(engine, (prompt, _) => prompt.script_game = local);

    /// <summary>The two services and their adapter. The first copy lives for good, and later ones remove themselves.</summary>
    public static void AddServices(Engine engine)
    {
        // Only with --adverts: adverts go out to the network, and the game must open no connection that it was not asked to.
        if (engine.Settings.AdvertProbe is null) return;
        var root = engine.Scene.Add(QuintalDemoScript.ObjectName);
        var hoarding = AddHoarding(root);
        root.Add(new QuintalDemoScript
        {
            network = root.Add(new HouseNetwork(hoarding)),
            placements = root.Add(new HousePlacements(hoarding,
                new Dictionary<string, AdvertFormat> { [CardPlacement] = AdvertFormat.Card, [VideoPlacement] = AdvertFormat.Video })),
            ANDROID_Aplication_id = "guild",
            ANDROID_banner_id = "banner",
            ANDROID_inter_id = "card",
            ANDROID_reward_id = "video",
            CORVID_ADS_id = "fair",
            CORVID_ADS_inter_id = CardPlacement,
            CORVID_ADS_reward_id = VideoPlacement,
            banner_position = AdvertFormat.TopBanner,
            banner_scenes = IndicesOf(engine, SceneNames.Menu, SceneNames.Loading),
            inter_scenes = IndicesOf(engine, SceneNames.Arena),
            panel_look = Frames.Button,
            panel_style = new TextStyle { Colour = Ink.Parchment, Align = TextAlign.Centre, Size = 18 },
        });
    }

    static BanyonShow? AddPrompt(Engine engine, Action<BanyonShow, SceneObject> wire)
    {
        // Nor does an offline game stop the player for an advert that it could never show.
        if (engine.Settings.AdvertProbe is null) return null;
        AddServices(engine);
        var root = engine.Scene.Add(nameof(BanyonShow));
        var window = Window(560, Title(PromptTitle), Paragraph(out _).Says(PromptText).Height(64), Footer(Button(out var ok).Main().OnKey(Key.Enter)))
            .AtDepth(Page.TopDepth).AddTo(root, "Prompt");
        var prompt = root.Add(new BanyonShow { show_window = window, ok = ok, text = OkCaptions, timer = PeriodSeconds });
        wire(prompt, root);
        return prompt;
    }

    static Hoarding AddHoarding(SceneObject root)
    {
        List<gui_label> pictures = [], names = [], boasts = [];
        var card = Window(900, 600,
            Title(Label(out var name)), Space(10), Picture(out var picture), Paragraph(out var boast).Font(TitleFont).Height(110),
            Gauge(out var progress, Ink.Experience).Height(12), Footer(BackButton(out var close))).AtDepth(Page.TopDepth).AddTo(root, "Card");
        Remember(picture, name, boast);
        return root.Add(new Hoarding
        {
            posters = Posters,
            card = card,
            progress = progress,
            close = close,
            top_banner = Banner(Corner.Top),
            bottom_banner = Banner(Corner.Bottom),
            pictures = [.. pictures],
            names = [.. names],
            boasts = [.. boasts],
        });

        SceneObject Banner(Corner edge)
        {
            var strip = Row(Picture(out var icon).Size(48, 48), Column(Heading(out var trader).Height(28), Label(out var line).Small().Height(22)).Spaced(0));
            var banner = Hud(At(edge, Plate(strip).Width(560))).AtDepth(Page.OverlayDepth).AddTo(root, $"{edge} banner");
            Remember(icon, trader, line);
            banner.Active = false;
            return banner;
        }

        void Remember(gui_label picture, gui_label name, gui_label boast)
        {
            pictures.Add(picture);
            names.Add(name);
            boasts.Add(boast);
        }
    }

    static int[] IndicesOf(Engine engine, params string[] scenes) =>
        [.. engine.Scenes.Known.Index().Where(known => scenes.Contains(known.Item.Name)).Select(known => known.Index)];
}
