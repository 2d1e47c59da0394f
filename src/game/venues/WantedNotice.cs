using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Tells the player that the guards are after him, and how long he has yet to stay out of their sight.</summary>
public sealed class WantedNotice : Behaviour
{
    public required sc_game script_game;
    public required SceneObject notice;
    public required gui_label seconds;

    protected override void OnFrame()
    {
        var man = script_game.player.IfExists()?.Get<Fighter>();
        notice.Active = man is { wanted: true, IsAlive: true };
        if (notice.Active) seconds.Show($"{(int)MathF.Ceiling(man!.wanted_timer)}");
    }
}
