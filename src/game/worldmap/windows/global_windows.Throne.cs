using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Windows;

// The road to the crown: winning over the lords, claiming the throne, and giving it up.
public sealed partial class global_windows
{
    const int FameOfAKing = 300;
    const int RespectOfAKing = 100;
    const int ThronePerLord = 10;
    const int FamePerAcquaintance = 10;
    const int ThronePerSupporter = 20;

    /// <summary>An abdicating king leaves two thirds of his money in the treasury, unless he has no more than this.</summary>
    const int PrivatePurse = 10_000;

    // What a lord has made up his mind to.
    const int Undecided = 0, Supporter = 1, Opponent = 2;

    bool PlayerIsKing => PlayerArmy.king == 1;

    void ApproachThrone()
    {
        var clan = script_info.clan[PlayerArmy.clan];
        var throneNeeded = ThronePerLord * clan.global_unit.Count;

        if (PlayerIsKing && clan.building.Count == 0) Tell(HelpText.NoPossessions);
        else if (PlayerIsKing) Open(MapWindow.King);
        else if (script_info.fame < FameOfAKing) Tell(HelpText.NeedFame);
        else if (script_info.respect < RespectOfAKing) Tell(HelpText.NeedRespect);
        else if (script_info.throne >= throneNeeded) Ask(Question.ClaimThrone, HelpText.ClaimThrone);
        else
        {
            help_text_1 = $" {throneNeeded}";
            Tell(HelpText.NeedThrone);
        }
    }

    void Crown()
    {
        PlayerArmy.king = 1;
        Tell(HelpText.Crowned);
    }

    void Abdicate()
    {
        PlayerArmy.king = 0;
        if (script_info.money > PrivatePurse) script_game.AddMoney(-(int)(script_info.money / 1.5f), true);
    }

    /// <summary>Runs a <see cref="LordTalk"/> action on the lord whom the player has met, and gives the node to show next.</summary>
    public int DialogFunction(int num)
    {
        if (global_unit_1 is not { } lord) return LordTalk.Stay;
        if (num == LordTalk.Introduce) return Introduce(lord);
        if (num == LordTalk.ClaimThrone) return SeekSupport(lord);
        if (num == LordTalk.Confront) Open(MapWindow.Fight);
        return LordTalk.Stay;
    }

    int Introduce(sc_global_unit lord)
    {
        var key = SaveKeys.LordFame(lord.global_unit.index);
        if (Preferences.Int(key) != 0) return LordTalk.AlreadyIntroduced;

        script_game.AddFame(FamePerAcquaintance);
        Preferences.Set(key, 1);
        return LordTalk.Introduced;
    }

    int SeekSupport(sc_global_unit lord)
    {
        var key = SaveKeys.LordThrone(lord.global_unit.index);
        if (PlayerIsKing) return LordTalk.AlreadyKing;
        if (script_info.fame < FameOfAKing) return LordTalk.TooLittleFame;
        if (script_info.respect < RespectOfAKing) return LordTalk.TooLittleRespect;
        if (Preferences.Int(key) != 0 || lord.d_throne == Supporter) return LordTalk.AlreadySupports;

        if (lord.d_throne == Undecided) lord.d_throne = Random.Inclusive(Supporter, Opponent);
        if (lord.d_throne == Opponent) return LordTalk.Refuses;

        Preferences.Set(key, 1);
        script_game.AddThrone(ThronePerSupporter);
        return LordTalk.Supports;
    }
}
