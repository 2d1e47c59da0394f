using Crownmarch.Game.State;

namespace Crownmarch.Content.Tables;

/// <summary>Gives a scene the two objects that all its rules read: "Info" and "Language".</summary>
public static class CampaignTables
{
    const int Looks = 9;

    static readonly Template Texts = new(ObjectNames.Language, root => root.Add(new sc_language(TextTable.Groups)));

    /// <summary>Adds both. Call it first, so that the campaign is loaded before anything else is created.</summary>
    public static (sc_info info, sc_language language) AddTo(Stage scene)
    {
        var language = AddLanguage(scene);
        var root = scene.Add(ObjectNames.Info);
        return (root.Add(Campaign(root.Engine)), language);
    }

    /// <summary>Adds the text table alone, for a scene that has no campaign.</summary>
    public static sc_language AddLanguage(Stage scene) => scene.Spawn(Texts).Require<sc_language>();

    /// <summary>The tables as they stand before any campaign. Until it is added to a scene it loads and saves nothing.</summary>
    public static sc_info Campaign(Engine engine)
    {
        Template?[] Parts(string kind, int count) => [.. Enumerable.Range(0, count).Select(k => engine.Resources.Find<Template>($"{kind}/{k}"))];

        var info = new sc_info
        {
            language = Texts,
            objects = ItemTable.Build(engine.Resources),
            clan = ClanTable.Build(sc_language.Stored(engine.Preferences)),
            clans = [ClanId.Player, .. ClanTable.Realms],
            all_clans = [.. ClanTable.Realms],
            head = Parts("head", Looks),
            hair = Parts("hair", Looks),
            hand = Parts("hand", 2),

            // One entry to a weapon kind: one-handed, spear, two-handed, bow, fists.
            weapon_anim = [new(10, 11, 12), new(20, 21), new(30, 31, 32), new(3), new(40, 41)],
            weapon_horse_anim = [1, 2, 1, 3, 1],
        };
        info.Sheet.name = StoredName.Read(engine.Preferences, SaveKeys.PlayerName, info.Sheet.name);
        return info;
    }
}
