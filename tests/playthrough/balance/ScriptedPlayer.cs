using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>
/// A plain, careful player on the middle difficulty. He rides the real map, knows the towns but only the armies in sight, does all his
/// business in the game's windows, and settles every battle by auto battle.
/// </summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>How long a person takes over a click, reading included.</summary>
    const float ClickSeconds = 1.5f;

    /// <summary>Rides are run in long frames, each of which stands for this many of the calendar's.</summary>
    const int FramesPerStride = 6;

    const float StrideSeconds = FramesPerStride / 60f;
    const float Sight = 100;
    const float LongestRide = 90, LongestChase = 25;

    /// <summary>He leaves a town or an army alone for this long after he has been to it.</summary>
    const float ReturnSeconds = 300, RetrySeconds = 40;

    readonly GameDriver game;
    /// <summary>The map that is up: a battle in the field leaves it, and comes back to a new one.</summary>
    sc_global_game map;
    readonly Dictionary<sc_global_unit, float> lastSought = [];
    float seconds;

    public ScriptedPlayer(int seed, string home)
    {
        game = CampaignStory.FirstStart(new LaunchSettings { Seed = seed });
        game.Audits = false;
        map = game.Engine.Scene.Require<sc_global_game>(ObjectNames.GlobalGame);
        Click(home);
        Click("Next");
        Answer();
    }

    public Chronicle Chronicle { get; } = new();

    /// <summary>He hires no more soldiers than this.</summary>
    public int LargestArmy { get; set; } = int.MaxValue;

    /// <summary>He hires mercenaries as well as the towns' recruits.</summary>
    public bool UsesTaverns { get; set; } = true;

    /// <summary>He hires nobody of a lower level.</summary>
    public int LeastLevel { get; set; }

    /// <summary>What he is after, beyond bandits.</summary>
    public Ambition Ambition { get; set; }

    /// <summary>The real time that a person would have played for.</summary>
    public float Minutes => seconds / 60;

    public sc_info Info => map.script_info;
    public sc_global_unit Army => map.script_unit;
    public int Soldiers => Army.global_unit.unit_count - 1;
    public bool RulesARealm => Army.Clan != ClanId.Player && map.PlayerRules(Army.Clan);

    global_windows Windows => map.script_windows;

    /// <summary>Plays on, and says whether the goal was reached by that minute of the campaign.</summary>
    public bool PlayUntil(Func<bool> goal, float minute)
    {
        while (!goal() && Minutes < minute)
        {
            if (MayClaimThrone) ClaimThrone();
            else if (IsPursued) RideTo(OpenTowns().MinBy(Army.DistanceTo)!, LongestRide, () => false);
            else if (Prey() is { } prey) RideTo(prey, prey.IsTown ? LongestRide : LongestChase, () => prey.hide || !IsBeatable(prey));
            else if (Acquaintance() is { } lord) RideTo(lord, LongestChase, () => lord.hide);
            else RideTo(NextTown(), LongestRide, () => Prey() != null);
        }

        return goal();
    }

    IEnumerable<sc_global_unit> InSight() => map.unit.Where(other => IsWorthARide(other) && other.DistanceTo(Army) < Sight).OrderBy(Army.DistanceTo);

    bool IsWorthARide(sc_global_unit other) => !other.player && !other.hide && other.global_unit.attack && SinceSought(other) > RetrySeconds;

    IEnumerable<sc_global_unit> OpenTowns() => map.buildings.Where(town => town.global_unit.attack && !IsHostile(town));

    sc_global_unit NextTown() =>
        OpenTowns().Where(town => SinceSought(town) > ReturnSeconds).MinBy(Army.DistanceTo) ?? OpenTowns().MaxBy(SinceSought)!;

    bool IsHostile(sc_global_unit other) => map.AtWar(Army.Clan, other.Clan);

    float SinceSought(sc_global_unit other) => seconds - lastSought.GetValueOrDefault(other, float.NegativeInfinity);

    void RideTo(sc_global_unit goal, float patience, Func<bool> givesUp)
    {
        map.GoTo(goal);
        game.Step(2);
        seconds += ClickSeconds;
        Click("Go");
        Answer();

        bool changedHisMind = false;
        for (int stride = 1; stride * StrideSeconds < patience && Army.script_move!.move && !changedHisMind; stride++)
        {
            Stride();
            Answer();
            changedHisMind = stride % 10 == 0 && givesUp();
        }

        if (!changedHisMind || !goal.IsTown) lastSought[goal] = seconds;
    }

    /// <summary>Sits behind a town's walls until a pursuer has lost interest.</summary>
    void LieLow()
    {
        Click("Wait");
        for (float until = seconds + RetrySeconds; seconds < until && !map.pause;) Stride();
    }

    void Stride()
    {
        game.Engine.Step(StrideSeconds);
        seconds += StrideSeconds;
        for (int frame = 1; frame < FramesPerStride && !map.pause; frame++) map.NextTime();
    }

    /// <summary>Deals with whatever windows have come up, until he is back on the map.</summary>
    void Answer()
    {
        for (int windows = 0; Windows.Current != MapWindow.None; windows++)
        {
            Assert.True(windows < 50, $"Window {Windows.Current} keeps coming back.");
            game.Step(2);
            switch (Windows.Current)
            {
                case MapWindow.Town or MapWindow.OwnTown: VisitTown(Windows.global_unit_1!); break;
                case MapWindow.OwnLord or MapWindow.ForeignLord: Converse(Windows.global_unit_1!); break;
                case MapWindow.Fight: FightOrWithdraw(); break;
                case MapWindow.Profit: ReadAccounts(); break;
                default: Back(); break;
            }
        }
    }

    void ReadAccounts()
    {
        Chronicle.Wages -= map.profit.Where(row => row.type == ClassProfit.Wages).Sum(row => row.money);
        Note($"the week's accounts: {string.Join(' ', map.profit.Select(row => row.money))}");
        Back();
    }

    T Window<T>() where T : WindowBehaviour => Assert.IsType<T>(Windows.window[Windows.Current]);

    void Click(string text)
    {
        game.Click(text);
        seconds += ClickSeconds;
    }

    void Back() => Click("Back");

    void Note(string what) => Chronicle.Lines.Add(
        $"{Minutes,5:0.0} min, {Soldiers,3} men, strength {Army.power,4}, purse {Info.money + Info.dept,6}, fame {Info.fame,4}, respect {Info.respect,3}: {what}");
}
