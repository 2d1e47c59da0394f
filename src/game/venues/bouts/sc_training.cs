using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The training yard: bouts of three against three with wooden arms, which the player may join, and an archery range.</summary>
public sealed class sc_training : BoutController
{
    const int SideSize = 3;
    const int SideOne = Team.Enemy, SideTwo = Team.Third;

    // Entries of spawn_pints and of spawn_player.
    const int PlayersCorner = 2, AfterBout = 1, AfterRange = 2;

    /// <summary>After a bout he gets back up to this part of his full health.</summary>
    const int RecoveryDivisor = 5;

    /// <summary>No archer shoots in every third lane, which is left to the player.</summary>
    const int FreeLaneEvery = 3;

    /// <summary>The places on the archery line, and the target of each.</summary>
    public required SceneObject[] spawn_target_pints, targets;

    /// <summary>The distances along z by which an archer may stand off the line.</summary>
    public required int[] target_distance;

    /// <summary>The weapons that the player chooses from.</summary>
    public required int[] weapons1;

    /// <summary>His health as his bout began.</summary>
    public int player_health;

    /// <summary>His own hand weapon and bow, put aside while he fights.</summary>
    public int player_weapon1, player_weapon2;

    /// <summary>The player in the yard's kit. Made afresh each time, so that it keeps up with the levels that he gains here.</summary>
    ClassGlobalUnit player
    {
        get
        {
            int[] kit = [ItemId.None, ItemId.RedTrainingCoat, ItemId.TrainingBoots, ItemId.TrainingShield, ItemId.TrainingSword, ItemId.TrainingBow];
            var sheet = Functions.CopyCGU(script_info.Sheet);
            foreach (var (slot, item) in kit.Index()) sheet.Wear(slot, item);
            return sheet;
        }
    }

    /// <summary>Ends the bout and starts one with so many bots a side.</summary>
    public void Fight(bool _player, int _count1, int _count2)
    {
        ClearRing();
        if (_player) JoinBout();

        // Each side's coat is the colour of its health bars.
        for (int place = 0; place < _count1; place++) Enter(Trainee(ItemId.RedTrainingCoat), unit1, place, SideOne);
        for (int place = 0; place < _count2; place++) Enter(Trainee(ItemId.BlueTrainingCoat), unit2, place, SideTwo);
    }

    /// <summary>Mans so many lanes of the archery range.</summary>
    public void Fight1(bool _player, int _count)
    {
        timer_fight = 0;
        if (player_fight)
        {
            ClearRing();
            Lead(spawn_player[AfterRange], Team.Player);
        }
        if (_player) Lead(spawn_target_pints[0], script_man.team);

        for (int lane = 0; lane < _count; lane++)
        {
            if (lane % FreeLaneEvery == 0) continue;

            spawn_target_pints[lane].Position += Vector3.UnitZ * Random.Pick(target_distance);
            var archer = Place(ClanId.Trainees, 0, spawn_target_pints[lane], Team.Bystander).Require<sc_bot_new>();
            (archer.enemy_target, archer.weapon_current) = (targets[lane], Fighter.BowPlace);
        }
    }

    /// <summary>Leaves the player only his last weapon.</summary>
    public void LateStart()
    {
        script_man.WeaponDelete(0);
        script_man.WeaponDelete(0);
    }

    protected override void OnStart()
    {
        Arrive(spawn_player[0], Team.Bystander, player);
        Place(ClanId.Keepers, KeeperType.Ringmaster, spawn_work, Team.Bystander);
        Fight(false, SideSize, SideSize);
        Fight1(false, targets.Length);
    }

    protected override void OnFrame()
    {
        if (Referee()) Fight(false, SideSize, SideSize);
        OfferTalk(hit_area, button, language.fight[Texts.Fight.Bout], LocalWindow.Training);

        if (!script_windows.tr_fight) return;
        script_windows.tr_fight = false;
        Fight(true, SideSize - 1, SideSize);
    }

    protected override void ReleasePlayer()
    {
        if (script_man.death) script_game.CreatePlayer(player);
        else HandBackArms(script_man);

        Lead(spawn_player[AfterBout], Team.Player);
    }

    void JoinBout()
    {
        var man = script_man;
        int Carried(int type) => man.weapon.FindLast(held => held.type == type && held.index != ItemId.Fists)?.index ?? ItemId.None;
        (player_weapon1, player_weapon2, player_health) = (Carried(ClassWeapon.Hand), Carried(ClassWeapon.Bow), man.health);

        Arm(man, weapons1[script_windows.tr_weapon]);
        EnterPlayer(spawn_pints[PlayersCorner], SideOne);
    }

    void HandBackArms(sc_man_new man)
    {
        Arm(man, ItemId.Fists, player_weapon1, player_weapon2);
        man.CreateCurrentShield();
        if (man.health < player_health) man.health = Math.Min(man.health + man.health_max / RecoveryDivisor, player_health);
    }

    /// <summary>Swaps all his weapons for these, and puts the first in his hand.</summary>
    void Arm(sc_man_new man, params ReadOnlySpan<int> items)
    {
        while (man.weapon.Count > 0) man.WeaponDelete(0);
        foreach (int item in items) man.AddWeapon(item, script_info.objects[item].type == ItemType.Bow ? ClassWeapon.Bow : ClassWeapon.Hand);
        script_player.Wield(0);
    }

    ClassGlobalUnit Trainee(int coat)
    {
        var sheet = Functions.CopyCGU(script_info.clan[ClanId.Trainees].units[script_windows.tr_level]);
        sheet.Wear(Slot.Body, coat);
        return sheet;
    }
}
