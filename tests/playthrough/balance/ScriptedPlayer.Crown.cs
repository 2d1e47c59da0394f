/*
 * Takes the player from free captain to king under Ambition.Throne. WouldServe says when a realm
 * is worth an oath, and Swear takes it. As a vassal he seeks out lords through Acquaintance, and
 * Converse first makes him known to them, then asks for their support once he is a pretender.
 * MayClaimThrone tells when his right suffices for ClaimThrone.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;

namespace Crownmarch.Tests.Playthrough.Balance;

// The road to a realm's throne.
public sealed partial class ScriptedPlayer
{
    const int FameNeeded = 300, RespectNeeded = 100, RightPerLord = 10;

    /// <summary>He serves no realm before he has this many soldiers.</summary>
    const int VassalsArmy = 40;

    /// <summary>He does not go further out of his way to make himself known.</summary>
    const float Detour = 40;

    readonly HashSet<sc_global_unit> known = [], asked = [];

    bool IsVassal => Army.Clan != ClanId.Player && !RulesARealm;
    bool IsPretender => IsVassal && Info.fame >= FameNeeded && Info.respect >= RespectNeeded;
    /// <summary>
    /// The right needed grows with the realm's lords: with 7 of them, Info.throne must reach 70.
    /// </summary>
    bool MayClaimThrone => IsPretender && Info.throne >= RightPerLord * Info.clan[Army.Clan].global_unit.Count;

    bool WouldServe(int realm) =>
        Ambition == Ambition.Throne && Army.Clan == ClanId.Player && Soldiers >= VassalsArmy && IsAtWarWithARealm(realm);

    bool WouldAsk(sc_global_unit lord) => IsPretender && !asked.Contains(lord);

    /// <summary>
    /// A pretender seeks any lord in sight whom he has not asked. Before that he seeks only
    /// strangers nearby, and only while he lacks fame.
    /// </summary>
    sc_global_unit? Acquaintance() => Ambition != Ambition.Throne ? null : InSight().FirstOrDefault(lord =>
        !lord.IsTown && !IsHostile(lord) && (WouldAsk(lord) || (Info.fame < FameNeeded && !known.Contains(lord) && lord.DistanceTo(Army) < Detour)));

    void Swear()
    {
        Click("Oath");
        Click("Yes");
        Note($"swore to {Info.clan[Army.Clan].name}");
    }

    void Converse(sc_global_unit lord)
    {
        if (IsPrey(lord))
        {
            Click("Attack / Squad");
            FightItOut(lord);
            return;
        }

        // Add is true only at the first meeting, so he introduces himself once to each lord.
        if (known.Add(lord))
        {
            Click("Tell us about yourself");
            Back();
        }

        if (WouldAsk(lord))
        {
            asked.Add(lord);
            Click("I'm going to be king");
            Click("Support my desire");
            Note($"asked {lord.global_unit.name} for support, and has a right of {Info.throne}");
        }

        Click("Farewell");
    }

    void ClaimThrone()
    {
        Click("Throne");
        Click("Yes");
        Note($"was crowned king of {Info.clan[Army.Clan].name}");
        Answer();
    }
}
