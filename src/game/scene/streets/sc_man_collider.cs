using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>A trigger that turns into a walker after a moment, unless somebody stands in it.</summary>
public sealed class sc_man_collider : Behaviour
{
    /// <summary>The waypoint that it stands on.</summary>
    public ClassPathPoint point = null!;

    public sc_game script_game = null!;
    public sc_path script_path = null!;

    protected override void OnStart() => After(Random.Real(0.1f, 1), Create);

    protected override void OnInside(Collider other) => Owner.Destroy();

    void Create()
    {
        var kind = script_path.KindAt(point);
        var walker = Scene.Spawn(Townsman.Citizen(script_game.script_info.clan[kind.clan].units[kind.type]), Owner.Position, Owner.Rotation);
        walker.Add(new Stroll { script_path = script_path, point = point });
        Owner.Destroy();
    }
}
