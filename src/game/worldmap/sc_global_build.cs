using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>The soldiers whom a town offers for hire. A pool is refilled only once it is empty, and is never saved.</summary>
public sealed class sc_global_build : MapBehaviour
{
    public readonly ClassGlobalMapUnit recruit = new();
    public readonly ClassGlobalMapUnit mercenary = new();

    /// <summary>A town offers the soldiers of its first owners, whoever holds it.</summary>
    int Clan => Owner.Require<sc_global_unit>().global_unit.old_clan;

    protected override void OnStart()
    {
        AddRecruit();
        AddMercenary();
    }

    void AddRecruit()
    {
        if (IsRefilled(recruit, AddRecruit)) Offer(recruit, type: 0);
    }

    void AddMercenary()
    {
        if (!IsRefilled(mercenary, AddMercenary)) return;

        for (int type = 0; type < script_info.clan[Clan].units.Length; type++)
            if (Random.OneIn(2)) Offer(mercenary, type);
    }

    bool IsRefilled(ClassGlobalMapUnit pool, Action nextTime)
    {
        After(Random.Inclusive(300, 599), nextTime);
        return !Random.OneIn(3) && pool.unit.Count == 0;
    }

    void Offer(ClassGlobalMapUnit pool, int type) =>
        pool.unit.Add(new ClassGlobalTypeUnit { clan = Clan, type = type, count = Random.Inclusive(1, 4) });
}
