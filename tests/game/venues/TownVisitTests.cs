/*
 * Plays one round trip between the world map and the town as a single test, using the walking,
 * talking and fighting helpers inherited from TownStory. The steps depend on each other: the map
 * is prepared and its state noted as a string, the town is entered, a fight is won underground,
 * and the map is loaded again to be compared with the note.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Venues;

public class TownVisitTests : TownStory
{
    sc_global_game Map => game.Find<sc_global_game>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_map_into_town_and_back_he_keeps_his_new_level_and_loses_nothing(bool ownTown)
    {
        game = new GameDriver(SceneNames.Map);
        game.Run(0.5f);
        Map.script_info.inventory.Add(Item("nasal_helm"));
        // One point short of the threshold, so the win underground is enough to reach level 2.
        Map.script_info.experience = Map.script_info.experience_max - 1;
        // A spawn point left over from elsewhere: entering from the map must still put him at the
        // town's own doorstep.
        game.Preferences.Set(SaveKeys.SpawnPoint, Entrance.Doctor);
        string belongings = Belongings();

        var town = Map.buildings[0];
        if (ownTown) town.NewClan(ClanId.Player);
        Map.script_unit.HitUnit(town);
        game.Run(0.1f);
        Assert.Equal(ownTown ? MapWindow.OwnTown : MapWindow.Town, Map.script_windows.Current);
        game.Click("Walk the streets");
        Arrive(SceneNames.Town);
        AssertStandsAt(Spots.Doorstep(Entrance.Town));

        GoIn(Entrance.Underground);
        game.Press(Key.I);
        game.ClickNamed($"Slot {Slot.Bow}");
        // What was in the bow slot is thrown away here, yet the final comparison expects the map's
        // belongings unchanged.
        game.Click("to remove");
        game.Click("throw");
        game.Click("Yes");
        game.Click("Back");
        AwaitControl();

        Talk();
        game.Click("Fight");
        game.Click("Fight");
        var ring = game.Find<sc_underground>();
        // The method group is asked again each frame, so the fight ends when unit2 is empty.
        Fight(ring.unit2.FirstOrDefault);
        game.RunUntil(() => !ring.player_fight, 6);
        GoOut();

        Knock(Entrance.Town);
        game.WaitForScene(SceneNames.Map);
        game.Run(0.5f);
        Assert.Equal((2, belongings), (Map.script_info.Sheet.level, Belongings()));
    }

    string Belongings() =>
        $"{Map.script_info.money}; {string.Join(' ', Map.script_info.inventory)}; "
        + $"{string.Join(' ', Enumerable.Range(0, Slot.Count).Select(Map.script_info.Sheet.Worn))}";
}
