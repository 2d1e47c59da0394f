using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Duels between the fighters of one clan, in the cellar or the arena. The player may fight for a prize, or bet.</summary>
public sealed class sc_underground : BoutController
{
    const int Spectator = 1;

    // Entries of spawn_player.
    const int InRing = 1, AfterBout = 2;

    /// <summary>How many ranks apart two fighters may be paired.</summary>
    const int RankSpread = 2;

    public required SceneObject[] spawn_man;
    public required sc_door door;

    /// <summary>He fights with the weapon that the bout is fought with.</summary>
    public required gui_button2 button_next_weapon;

    public required int clan;

    /// <summary>What each of an opponent's levels adds to the prize.</summary>
    public int money = 50;

    public bool can_bow;

    /// <summary>The next bout is fought with bows.</summary>
    public bool bow;

    /// <summary>The prize of the player's bout.</summary>
    public int player_money;

    /// <summary>The running stake, or 0, and the side that it is on.</summary>
    public int bet, team_bet;

    public ClassGlobalUnit[] Fighters => script_info.clan[clan].units;

    /// <summary>The fighter of this bout on the side of the stake.</summary>
    public ClassGlobalUnit? Favourite { get; private set; }

    public int PrizeFor(ClassGlobalUnit opponent) => script_game.CalculateArmor(opponent, weapon: true) + money * opponent.level;

    /// <summary>Two different fighters of nearly the same rank.</summary>
    public ClassGlobalUnit[] DrawPair()
    {
        int last = Fighters.Length - 1, one = Random.Inclusive(0, last);
        int other = Math.Clamp(Random.Inclusive(one - RankSpread, one + RankSpread), 0, last);
        if (other == one) other = one < last ? one + 1 : one - 1;
        return [Fighters[one], Fighters[other]];
    }

    public void TossForBows() => bow = can_bow && Random.OneIn(2);

    public void DoBet(int _team, int _bet) => (team_bet, bet) = (_team, _bet);

    /// <summary>Ends the bout and starts one with so many of each fighter.</summary>
    public void Fight(bool _player, int _count1, int _count2, ClassGlobalUnit? _unit1, ClassGlobalUnit _unit2)
    {
        ClearRing();
        if (_player)
        {
            player_money = PrizeFor(_unit2);
            EnterPlayer(spawn_player[InRing], Team.Player);
            script_player.Wield(bow && script_man.weapon.Count > Fighter.BowPlace ? Fighter.BowPlace : Fighter.HandWeaponPlace);
        }

        if (_unit1 is not null) Field(_unit1, _count1, unit1, Team.Player);
        Field(_unit2, _count2, unit2, Team.Enemy);
    }

    /// <summary>Gives back the stake on a bout that will never be decided.</summary>
    public void CallOffBet()
    {
        script_player.AddMoney(bet, draw: true);
        bet = 0;
    }

    protected override void OnStart()
    {
        if (Preferences.Int(SaveKeys.InteriorMans) == 1) CreateMans();
        Arrive(spawn_player[0], Team.Player);
        Place(ClanId.Keepers, KeeperType.Ringmaster, spawn_work, Team.Player);
    }

    protected override void OnFrame()
    {
        OfferTalk(hit_area, button, Say, LocalWindow.Bouts);

        bool due = Referee();
        if (Decided && bet > 0) SettleBet();
        if (due) NextBout();

        door.can_closed = !player_fight && bet == 0;
        (script_player.weapon_locked, button_next_weapon.Enabled) = (player_fight, !player_fight);

        // Every frame, since a change of gear gives him a new body.
        script_man.damage = player_fight;
    }

    protected override void ReleasePlayer()
    {
        if (script_man.death) script_game.CreatePlayer(null);
        else script_player.AddMoney(player_money, draw: true);

        Lead(spawn_player[AfterBout], Team.Player);
    }

    void CreateMans()
    {
        foreach (var point in spawn_man) Place(ClanId.Townsfolk, Spectator, point, Team.Player);
    }

    void NextBout()
    {
        // He may be choosing bows or swords at this very moment.
        bool chosen = bow;
        var pair = DrawPair();
        TossForBows();
        Fight(false, 1, 1, pair[0], pair[1]);
        if (script_game.pause) bow = chosen;
    }

    void Field(ClassGlobalUnit sheet, int count, List<SceneObject> side, int team)
    {
        for (int place = 0; place < count; place++)
        {
            var bot = Enter(sheet, side, place, team);
            if (bow) bot.weapon_current = Fighter.BowPlace;
            bot.script_man.bet = bet > 0 && team_bet == team;
        }
        if (team_bet == team) Favourite = sheet;
    }

    void SettleBet()
    {
        Won = (team_bet == Team.Player ? unit2 : unit1).Count == 0;
        if (Won is true)
        {
            script_player.AddMoney(2 * bet, draw: true);
            script_game.Save();
        }
        bet = 0;
    }
}
