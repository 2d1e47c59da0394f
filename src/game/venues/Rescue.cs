using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>Where no ringmaster helps a fallen player up, he is carried back to a doorstep in town.</summary>
public sealed class Rescue : Behaviour
{
    const float LyingSeconds = 5;

    public required sc_game script_game;

    /// <summary>The entrance at whose doorstep he comes to.</summary>
    public required int doorstep;

    /// <summary>Tells him so.</summary>
    public required SceneObject notice;

    BoutController? ring;

    protected override void OnStart() => ring = Scene.All<BoutController>().FirstOrDefault();

    protected override void OnFrame()
    {
        if (script_game.player.IfExists()?.Get<IPerson>() is not { IsAlive: false } || ring is { player_fight: true }) return;
        (notice.Active, Enabled) = (true, false);
        After(LyingSeconds, CarryOff);
    }

    void CarryOff()
    {
        script_game.Save();
        Preferences.Set(SaveKeys.SpawnPoint, doorstep);
        Engine.LoadLevel(Level.Town);
    }
}
