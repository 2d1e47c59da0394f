/*
 * Sets up a campaign without the full map, for tests that need its state and its store. Start
 * enters a scene that holds the tables and this map object, then BuildWorld gives each unit its
 * place; Restarted repeats this on a copy of the store, so the two campaigns do not share later
 * changes.
 */
using Crownmarch.Content;
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.State;

/// <summary>The real tables on a map of three entities: the player's army, a town and a lord.</summary>
sealed class SmallCampaign : Behaviour, ICampaignMap
{
    public sc_info info = null!;

    public ClassTime time { get; } = new() { hour = 7, day = 21, day1 = 3, mounth = 5, year = 1251 };

    public static SmallCampaign Start(Preferences? store = null, bool onTheMap = true)
    {
        var engine = GameSetup.NewEngine(preferences: store);
        var campaign = new SmallCampaign();
        engine.Scenes.Enter(new SceneDefinition("Small", "", _ =>
        {
            campaign.info = CampaignTables.AddTo(engine.Scene).info;
            engine.Scene.Add(onTheMap ? ObjectNames.GlobalGame : ObjectNames.Game).Add(campaign);
            campaign.info.global_unit =
            [
                new() { index = 0, king = 1, unit = [new()] },
                new() { index = 1, clan = 1, type = MapUnitType.Town, unit = [new() { clan = 1, type = 2, count = 9 }] },
                new() { index = 2, clan = 2, unit = [new() { clan = 2, type = 10 }, new() { clan = 2, type = 3, count = 6 }] },
            ];
        }));
        // Runs after the scene is entered, because info and its units are filled in by the
        // callback above.
        campaign.BuildWorld();
        return campaign;
    }

    public Preferences Store => Preferences;

    /// <summary>The campaign as the next start of the game would find it.</summary>
    public SmallCampaign Restarted() => Start(Store.Copy());

    public void BuildWorld()
    {
        foreach (var unit in info.global_unit)
        {
            if (info.HasStoredWorld) info.RestoreUnit(unit);
            // Transforms are appended in unit order, so a unit's index also finds its transform.
            // Reordering the units would break that.
            info.global_unit_transform.Add(Scene.Add("Entity", info.StoredPosition(unit.index)));
        }
    }

    public void SaveFinished() { }
}
