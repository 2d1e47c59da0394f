using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>The people of the streets. A <see cref="Stroll"/> or a <see cref="Station"/> gives one something to do.</summary>
public static class Townsman
{
    const int LeisurelyTurning = 5;

    /// <summary>Keeps the peace until somebody hurts him. Being under orders, he marches on nobody.</summary>
    public static Template Citizen(ClassGlobalUnit unit) => new(unit.name, root =>
    {
        sc_man.AddTo(root, unit, Team.Player).rotation_speed = LeisurelyTurning;
        root.Add(new sc_bot { walk = true, other_doing = true });
        root.Add<sc_solder>();
    });

    /// <summary>Since he holds a post, he marches only where his duty sends him.</summary>
    public static Template Guard(ClassGlobalUnit unit) => new(unit.name, root =>
    {
        sc_man.AddTo(root, unit, Team.Player);
        root.Add(new sc_bot { walk = true, tactic_defence = true });
        root.Add<sc_warder>();
    });
}
