using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>Armies for a battle that no campaign has led to.</summary>
public static class SampleBattle
{
    const int Friends = 12, Foes = 1;

    /// <summary>Enough for three catapults, where no size is stored.</summary>
    const int AssaultSize = 60;

    /// <summary>A realm's unit types for ten soldiers: foot, archers and riders.</summary>
    static readonly (int Type, int InTen)[] Mix = [(1, 2), (3, 2), (5, 1), (2, 2), (4, 1), (7, 1), (10, 1)];

    /// <summary>Leaves a carrier with two mixed armies that fill a battle of the stored size.</summary>
    public static sc_fight_info Mixed(Engine engine)
    {
        GameOptions.WriteMissing(engine.Preferences);
        int side = engine.Preferences.Int(SaveKeys.FightScale) / 2;
        return Carrier(engine, [Stack(ClanId.Player, 0, 1), .. Troops(Friends, side - 1)], Troops(Foes, side));
    }

    /// <summary>The same armies at a castle with a tower of each kind, which the player storms with catapults.</summary>
    public static sc_fight_info Assault(Engine engine)
    {
        if (!engine.Preferences.Has(SaveKeys.FightScale)) engine.Preferences.Set(SaveKeys.FightScale, AssaultSize);
        var carrier = Mixed(engine);
        uint seed = (uint)engine.Settings.Seed;
        (carrier.landscape, carrier.type_castle) = ((int)(seed % Battlefields.Count), (int)(seed % CastleStyle.All.Count));
        (carrier.gate, carrier.tower) = (2, [3, 1, 2, 4]);
        carrier.siege_weapon_0 = [.. Enumerable.Range(0, 6).Select(i => i % 3 == 2 ? ItemId.LightCatapult : ItemId.HeavyCatapult)];
        return carrier;
    }

    /// <summary>Leaves a carrier with one army to a side. The first of side 0's stacks is the player.</summary>
    public static sc_fight_info Carrier(Engine engine, IEnumerable<ClassGlobalTypeUnit> side0, IEnumerable<ClassGlobalTypeUnit> side1)
    {
        var root = engine.Scene.Add(ObjectNames.FightInfo);
        root.KeptAcrossLoads = true;
        return root.Add(new sc_fight_info
        {
            FU_0 = [new ClassGlobalMapUnit { index = 0, name = "Player", unit = [.. side0] }],
            FU_1 = [new ClassGlobalMapUnit { index = 1, name = "Enemy", clan = Foes, unit = [.. side1] }],
            team = Team.Enemy,
        });
    }

    public static ClassGlobalTypeUnit Stack(int clan, int type, int count) => new() { clan = clan, type = type, count = count };

    /// <summary>So many soldiers of a realm, of every arm.</summary>
    public static IEnumerable<ClassGlobalTypeUnit> Troops(int realm, int soldiers)
    {
        int[] ten = [.. Mix.SelectMany(share => Enumerable.Repeat(share.Type, share.InTen))];

        // Every third, so that even a handful has all three arms.
        return Enumerable.Range(0, soldiers).CountBy(soldier => ten[soldier * 3 % ten.Length])
            .OrderBy(stack => Array.IndexOf(ten, stack.Key)).Select(stack => Stack(realm, stack.Key, stack.Value));
    }
}
