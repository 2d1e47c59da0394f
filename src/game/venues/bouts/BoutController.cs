using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A venue with a ring, in which one bout follows another.</summary>
public abstract class BoutController : VenueController
{
    const float SecondsBetweenBouts = 5;

    /// <summary>Everyone of this bout, the fallen too, but never the player, whose body may be replaced.</summary>
    public readonly List<SceneObject> unit = [];

    /// <summary>Those of each side who still stand.</summary>
    public readonly List<SceneObject> unit1 = [], unit2 = [];

    public required gui_button2 button;
    public required sc_hitarea hit_area;

    /// <summary>The starting places: the first side's, then as many for the second.</summary>
    public required SceneObject[] spawn_pints;

    /// <summary>The player's places, of which the first is where he arrives.</summary>
    public required SceneObject[] spawn_player;

    /// <summary>Where the ringmaster stands.</summary>
    public required SceneObject spawn_work;

    /// <summary>He cannot change his gear while he fights.</summary>
    public required gui_button2 button_inventory;

    public float timer_fight;

    /// <summary>The player is in this bout, standing or fallen.</summary>
    public bool player_fight;

    /// <summary>How a decided bout has gone for the player, if he fought in it or bet on it.</summary>
    public bool? Won { get; protected set; }

    protected bool Decided => unit1.Count == 0 || unit2.Count == 0;

    /// <summary>Takes the fallen out of the sides, and says when the next bout is due.</summary>
    protected bool Referee()
    {
        unit1.RemoveAll(HasFallen);
        unit2.RemoveAll(HasFallen);
        if (player_fight && Decided) Won = unit1.Count > 0;
        return Decided && (timer_fight += FrameTime) > SecondsBetweenBouts;
    }

    /// <summary>Lets the player out of a bout that is over, or raises him if he fell in it.</summary>
    protected abstract void ReleasePlayer();

    protected void ClearRing()
    {
        (timer_fight, Won) = (0, null);
        if (player_fight)
        {
            (player_fight, button_inventory.Enabled) = (false, true);
            ReleasePlayer();
            script_game.Save();
        }

        foreach (var fighter in unit.Where(fighter => fighter.Exists())) script_game.DeleteUnit(fighter);
        unit.Clear();
        unit1.Clear();
        unit2.Clear();
    }

    protected void EnterPlayer(SceneObject at, int team)
    {
        player_fight = true;
        button_inventory.EnabledFalse();
        Lead(at, team);
        unit1.Add(script_man.Owner);
    }

    /// <summary>Puts a bot on the next place of <see cref="unit1"/> or <see cref="unit2"/>, to fight the other side.</summary>
    protected sc_bot_new Enter(ClassGlobalUnit sheet, List<SceneObject> side, int place, int team)
    {
        var fighter = Place(sheet, spawn_pints[side == unit1 ? place : spawn_pints.Length / 2 + place], team);
        unit.Add(fighter);
        side.Add(fighter);

        var bot = fighter.Require<sc_bot_new>();
        bot.opponents = side == unit1 ? unit2 : unit1;
        return bot;
    }

    /// <summary>Moves the player and his view to a place.</summary>
    protected void Lead(SceneObject to, int team)
    {
        script_man.Owner.SetPose(to.Position, to.Rotation);
        script_game._camera.Rotation = to.Rotation;
        script_man.JoinTeam(team);
    }

    static bool HasFallen(SceneObject fighter) => fighter.IfExists()?.Get<IPerson>() is not { IsAlive: true };
}
