using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

// Finding the ground under a point.
public sealed partial class sc_global_game
{
    const float AboveAllPeaks = 500;
    const float LandscapeReach = 100;

    /// <summary>The layers of the ground that carries a landscape tag.</summary>
    public int lm_landscape = Layers.Mask(Layers.World);

    /// <summary>The ground under a point, or the point itself where there is none.</summary>
    public Vector3 GetPosition(Vector3 point) =>
        Physics.CastRay(new Ray(point + Vector3.UnitY * AboveAllPeaks, -Vector3.UnitY), 2 * AboveAllPeaks, out var hit) ? hit.Point : point;

    /// <summary>A point of a random wander area; null on a map without any.</summary>
    public Vector3? GetRandomPlace()
    {
        if (target.Count == 0) return null;

        var area = Random.Pick(target);
        return GetPosition(area._position + new Vector3(Random.Spread(area.size.X), 0, Random.Spread(area.size.Y)));
    }

    /// <summary>Tells the battle carrier what kind of ground the player stands on.</summary>
    public void SetLandscape()
    {
        // From a little above, since he stands exactly on what is to be hit.
        var down = new Ray(script_unit.Position + Vector3.UnitY, -Vector3.UnitY);
        if (!Physics.CastRay(down, LandscapeReach, out var hit, lm_landscape)) return;

        for (int code = 0; code < Tags.Landscapes.Count; code++)
            if (Tags.Landscapes[code] == hit.Tag) script_fight.landscape = code;
    }
}
