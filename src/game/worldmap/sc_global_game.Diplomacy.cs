using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap;

// War and peace between clans.
public sealed partial class sc_global_game
{
    const float DiplomacySeconds = 10;
    const int DrawsPerAttempt = 10;

    // The more towns the player's clan holds beyond the first of these, the more often the others turn on it.
    const int EnviedTowns = 10;
    const int AlwaysEnviedTowns = 64;

    // The two kinds of news.
    const int WarDeclared = 0;
    const int PeaceMade = 1;

    /// <summary>The clans that make war and peace by chance. The first never takes the initiative.</summary>
    public int[] clan = [];

    /// <summary>Queues a war between the player's clan and that of each of his foes.</summary>
    public void DeclareWar(sc_global_unit player, List<sc_global_unit> foes)
    {
        foreach (var foe in foes) AddDeclareWar(foe.Clan, player.Clan);
    }

    public void AddDeclareWar(int clan_0, int clan_1) => script_fight.war.Add(new ClassWar { clan_0 = clan_0, clan_1 = clan_1 });

    public void DeclareWarSingle(int clan_0, int clan_1)
    {
        if (clan_0 != clan_1 && !AtWar(clan_0, clan_1)) Announce(clan_0, clan_1, Relation.War, WarDeclared);
    }

    public void MakesPeaceSingle(int clan_0, int clan_1)
    {
        if (AtWar(clan_0, clan_1)) Announce(clan_0, clan_1, Relation.Peace, PeaceMade);
    }

    /// <summary>Now and then, two clans drawn by chance go to war or make peace.</summary>
    public void DeclareWarClan()
    {
        if (clan.Length < 2 || !Random.OneIn(DrawsPerAttempt)) return;

        int first = clan[Random.Exclusive(1, clan.Length)], second = Random.Pick(clan);
        int holdings = Holdings(script_unit.Clan);
        if (holdings > EnviedTowns && holdings >= Random.Inclusive(0, AlwaysEnviedTowns)) second = script_unit.Clan;
        if (first == second) return;

        if (Random.OneIn(2)) MakesPeaceSingle(first, second);
        else if (Holdings(first) > 0 && Holdings(second) > 0) DeclareWarSingle(first, second);
    }

    /// <summary>How many towns and castles a clan holds.</summary>
    public int Holdings(int holder) => script_info.clan[holder].building.Count;

    void Timer10()
    {
        After(DiplomacySeconds, Timer10);
        if (!pause) DeclareWarClan();
    }

    void DeclareQueuedWar()
    {
        if (script_fight.war is not [var war, ..]) return;

        script_fight.war.RemoveAt(0);
        DeclareWarSingle(war.clan_0, war.clan_1);
    }

    void Announce(int clan_0, int clan_1, int relation, int news)
    {
        script_info.clan[clan_0].respect[clan_1] = script_info.clan[clan_1].respect[clan_0] = relation;
        (script_windows.clan_0, script_windows.clan_1, script_windows.war_index) = (clan_0, clan_1, news);
        script_windows.Open(MapWindow.WarNews);
    }
}
