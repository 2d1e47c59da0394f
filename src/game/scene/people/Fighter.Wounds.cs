namespace Crownmarch.Game.Scene.People;

// Cries, the killer's rewards and the corpse.
public abstract partial class Fighter
{
    const float PainCryDelay = 0.5f;
    const int PlayerExperiencePerLevel = 7;
    const float SinkDelay = 5, SinkStep = 0.005f, SinkInterval = 0.1f;

    /// <summary>A blow does half as much to timber as to flesh.</summary>
    const float TimberShare = 0.5f;

    public void AttackSound() => Cry(script_game.sound_man_attack, script_game.sound_woman_attack);

    public void HitSound() => Cry(script_game.sound_man_damage, script_game.sound_woman_damage);

    /// <summary>The sound of a wound, and every other time a cry after it.</summary>
    public void DamageSound(int material)
    {
        script_game.Play(script_game.sound_damage, material, Owner.Position);
        if (Random.OneIn(2)) After(PainCryDelay, HitSound);
    }

    /// <summary>What a blow does to him through his armour. A zero position means nowhere in particular.</summary>
    protected float Wound(float power, Vector3 position) =>
        Harm.Through(Harm.Roll(Random, power), armor, position == Vector3.Zero ? Harm.WaistHeight : position.Y - Owner.Position.Y);

    /// <summary>Strikes what a swing has met if it is a tree, an animal or the like, and says whether it was.</summary>
    protected bool StrikeObject(SceneObject struck, ClassWeapon with)
    {
        if (struck.GetAbove<IDamageable>() is not { } thing) return false;
        thing.Damage(with.Power * (thing is IAnimal ? 1 : TimberShare), Owner.Forward);
        return true;
    }

    /// <summary>Pays whoever has killed him: the player in person, a soldier through his stack.</summary>
    protected void Reward(IPerson killer, int stackExperiencePerLevel)
    {
        if (!killer.player)
        {
            script_fight?.AddExperience(killer.fight_unit, level * stackExperiencePerLevel);
            return;
        }

        int armour = (int)armor;
        if (script_game.add_money_kill) script_game.script_player.AddMoney(Random.Exclusive(armour / 2 + 50, armour + 60) * level, draw: true);
        script_game.AddExperience(level * PlayerExperiencePerLevel);
        script_game.AddToInventoryDeath(Random.Pick(realy_armor));
    }

    /// <summary>Reports his death and leaves a corpse that sinks away. The player's stays, since the camera rests on it.</summary>
    protected void Fall(float corpseSeconds)
    {
        death = true;
        Enabled = false;
        shield_collider?.Active = false;
        weapon_current?.temp_object?.Active = false;
        Cry(script_game.sound_man_death, script_game.sound_woman_death);

        script_game.units.Remove(Owner);
        LeaveTeamLists();
        script_game.death_units.Add(Owner);
        script_fight?.DeathUnit(fight_unit);

        if (player)
        {
            script_game.PlayerDeath();
            return;
        }

        Owner.DestroyAfter(corpseSeconds);
        Begin(DeathProcess());
    }

    IEnumerable<Wait> DeathProcess()
    {
        yield return Wait.Seconds(SinkDelay);
        while (true)
        {
            Owner.Position -= Vector3.UnitY * SinkStep;
            yield return Wait.Seconds(SinkInterval);
        }
    }

    void Cry(IReadOnlyList<Sound> man, IReadOnlyList<Sound> woman) => script_game.Play(unit.man ? man : woman, Owner.Position);
}
