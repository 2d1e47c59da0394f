/*
 * Overwrites roughly a third of the map's stored values with one wrong number, restarts and runs
 * the map, then checks where its units stand.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.State;

public class DamagedCampaignTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(9999)]
    [InlineData(3e38f)]
    public void The_map_plays_on_with_a_third_of_its_stored_values_wrong(float wrong)
    {
        var game = new GameDriver(SceneNames.Map);
        var dice = new RandomSource(1);
        // ToArray takes the keys before the first Set, so the store is not changed while it is
        // being enumerated.
        foreach (string key in game.Preferences.Keys.Where(key => key != SaveKeys.Save && dice.OneIn(3)).ToArray()) game.Preferences.Set(key, wrong);

        game = game.Restart(SceneNames.Map);
        game.Engine.Run(20);

        var places = game.Find<sc_global_game>().unit.Select(entity => entity.Owner.Position);
        // The negated "less than" also catches NaN, which a plain "greater or equal" would let
        // pass.
        Assert.DoesNotContain(places, place => !(place.Length() < 2 * Chart.HalfSize.Length()));
    }
}
