using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene;

// What fighters, towers and arrows share: sounds, arrows, broken shields and the player's rewards.
public sealed partial class sc_game
{
    const float ShoutDelay = 0.5f, ShoutVolume = 0.8f;
    const float WorstSpread = 2, SpreadPerAccuracy = 0.02f;
    const float TargetRadius = 0.7f;
    const int BestScore = 10;
    const int LootOdds = 3;

    public IReadOnlyList<Sound> sound_step_default = [], sound_step_metal = [], sound_step_wood = [], sound_step_water = [];
    public IReadOnlyList<Sound> sound_man_attack = [], sound_man_damage = [], sound_man_death = [];
    public IReadOnlyList<Sound> sound_woman_attack = [], sound_woman_damage = [], sound_woman_death = [], sound_horse_death = [];
    public IReadOnlyList<Sound> sound_hit_shield = [], sound_destroy_shield = [], sound_weapon_select = [], sound_swing = [];
    public IReadOnlyList<Sound> sound_release_bow = [], sound_shot_bow = [], sound_arrow_hit_target = [];
    public IReadOnlyList<Sound> sound_catapult_shoot = [], sound_stone_impact = [];

    /// <summary>One bank to a <see cref="HitMaterial"/>.</summary>
    public ClassAudioClip[] sound_weapon_hit = [], sound_shield_damage = [], sound_damage = [];

    /// <summary>One template to an <see cref="ArrowKind"/>.</summary>
    public Template[] arrow = [];

    /// <summary>The layers that a blow can meet.</summary>
    public int layer_mask_kick = Layers.Mask(Layers.World, Layers.People, Layers.Animals, Layers.Player);

    public bool add_money_kill;
    public Vector3 invoke_pos_0;

    /// <summary>Plays one sound of a bank at a point.</summary>
    public void Play(IReadOnlyList<Sound> bank, Vector3 position, float volume = 1)
    {
        if (bank.Count > 0) Audio.PlayAt(Random.Pick(bank), position, volume);
    }

    public void Play(ClassAudioClip[] banks, int material, Vector3 position)
    {
        if (material < banks.Length) Play(banks[material].sound, position);
    }

    public void WeaponSelect(Vector3 position) => Play(sound_weapon_select, position);

    public void Death(Vector3 position) => Play(sound_man_death, position);

    public void HitShield(Vector3 position) => Play(sound_hit_shield, position);

    public void Attack(Vector3 position)
    {
        invoke_pos_0 = position;
        After(ShoutDelay, () => Play(sound_man_attack, invoke_pos_0, ShoutVolume));
    }

    /// <summary>Launches an arrow. At an accuracy of 100 it flies exactly as aimed.</summary>
    public void AttackArcher(IPerson? shooter, Vector3 position, Vector3 euler, int power, int accuracy, int kind)
    {
        float spread = WorstSpread - SpreadPerAccuracy * accuracy;
        euler += new Vector3(Random.Spread(spread), Random.Spread(spread), 0);
        var shot = Scene.Spawn(arrow[kind], position, Rotations.FromEuler(euler)).Require<sc_arrow>();
        (shot.root, shot.power) = (shooter, power);
    }

    public void AttackTowerArrow(int kind, Vector3 position, Vector3 euler, int power, int accuracy)
    {
        AttackArcher(null, position, euler, power, accuracy, kind);
        Play(sound_shot_bow, position);
    }

    /// <summary>The point to aim at to hit someone who stands at <paramref name="to"/>, or the Euler angles toward it.</summary>
    public Vector3 CalcArrow(Vector3 from, Vector3 to, bool angle)
    {
        var aim = Archery.AimPoint(from, to);
        return angle ? Rotations.EulerAlong(aim - from) : aim;
    }

    public void DestroyShield(SceneObject shield)
    {
        Play(sound_destroy_shield, shield.Position);
        shield.Destroy();
        if (shield.Child("root")?.Child("root")?.Child("default") is not { } boards) return;

        boards.MoveUnder(null);
        boards.Tag = Tags.Flindar;
        Scene.Require<MeshShatterer>(Tags.Flindar).Shatter(boards, Vector3.Zero);
    }

    /// <summary>Scores the player's arrow in a practice target.</summary>
    public void HitTarget(SceneObject shooter, SceneObject bullet, SceneObject target)
    {
        if (shooter.Get<IPerson>() is not { player: true }) return;
        Play(sound_arrow_hit_target, bullet.Position);
        if (target.Child("point")?.DistanceTo(bullet) is not ({ } miss and < TargetRadius)) return;

        AddExperience((int)(shooter.DistanceTo(target) / (miss * 3 + 1) * 0.5f));
        AddHelp($"{BestScore - (int)(miss * BestScore / TargetRadius)}");
    }

    public void AddExperience(int amount) => script_player.AddExperience(amount);

    public void AddToInventory(int[] items) => script_windows?.AddToInventory(items);

    /// <summary>Now and then the player finds an item of someone whom he has killed.</summary>
    public void AddToInventoryDeath(int item)
    {
        if (item != ItemId.None && Random.OneIn(LootOdds)) AddToInventory([item]);
    }
}
