using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>The fighter on every spawned person. A bot brain or the player controller gives him his orders, frame by frame.</summary>
public sealed partial class sc_man_new : Warrior
{
    const float GuardRate = 5;

    /// <summary>The item id of the body armour that the spawner chose.</summary>
    public int body_random;

    /// <summary>While it is active he is held at this point.</summary>
    public SceneObject? position_point;

    /// <summary>He has to be let go once <see cref="position_point"/> no longer holds him.</summary>
    public bool set_position;

    /// <summary>The brain that takes over when he is let go.</summary>
    public sc_bot_new? script_bot;

    // Made anew in a battle, he keeps the horse that he had, if any, and is given none.
    bool remade;
    sc_horse? saddle;

    /// <summary>
    /// Stands in a battle for the body that he is made anew from, when the player changes what he wears: he is the same soldier
    /// of the same stack, with the same wounds and in the same saddle. Else the battle would lose count of the player, and a
    /// change of clothes would heal him and give him a fresh horse.
    /// </summary>
    public void TakeOverPlace(sc_man_new old)
    {
        (script_fight, fight_unit, health) = (old.script_fight, old.fight_unit, old.health);
        (remade, saddle) = (true, old.script_horse);
    }

    protected override void OnStart()
    {
        Enlist();
        CreateUnit();
    }

    protected override void OnFrame()
    {
        if (script_game.pause) return;
        ServeWantedTime();
        animator.Ease(FighterParameters.Shield, shield_index, ReactionDamping, FrameTime);
        shielding = Maths.Blend(shielding, shield_index, GuardRate * FrameTime);

        if (script_horse is not null) Ride(script_horse);
        else Walk();
        direction_temp = direction_temp_simple = Vector3.Zero;

        FollowPin();
        Burn();
    }

    // Horse and arms have been posed by now.
    protected override void OnLateFrame()
    {
        if (script_horse is not null) SitOn(script_horse);
        if (arrow_active && weapon_current?.temp_object is { Active: true } nocked) nocked.Face(Bones.hand_l.Position);
    }

    void CreateUnit()
    {
        var outfit = Outfit.Draw(unit, Random) with { body = body_random };
        Embody(outfit);
        if (remade)
        {
            if (saddle is { death: false } kept) Mount(kept);
        }
        else if (outfit.horse != ItemId.None && script_fight is { castle: false, horses: true }) CreateHorse(script_info.objects[outfit.horse]);
    }

    protected override void OnCue(Cue cue)
    {
        if (death) return;
        switch (cue.Name)
        {
            case FighterEvents.DefenceEnemy: DefenceEnemy(halved: !have_shield); break;
            case FighterEvents.HitEnemy: HitEnemy(cue.Value); break;
            case FighterEvents.KickFalse: KickFalse(); break;
            case FighterEvents.HitHorse: HitHorse(); break;
            case FighterEvents.HitHorseFalse: HitHorseFalse(); break;
            case FighterEvents.ActivateArrow: ActivateArrow(); break;
            case FighterEvents.BowReleaseSound: BowReleaseSound(); break;
            case FighterEvents.Shoot: Shoot(); break;
        }
    }

    void FollowPin()
    {
        if (position_point is { ActiveInScene: true })
        {
            Owner.Position = position_point.Position;
        }
        else if (set_position)
        {
            script_bot?.other_doing = false;
            _rigidbody.Kinematic = false;
            (position_point, set_position) = (null, false);
        }
    }
}
