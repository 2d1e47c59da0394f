using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// Clothes, shield and weapons.
public abstract partial class Fighter
{
    /// <summary>In town a person has his fists first, then a hand weapon and a bow if he has both.</summary>
    public const int HandWeaponPlace = 1, BowPlace = 2;

    const int PlayerHairColour = 7;

    public readonly List<ClassWeapon> weapon = [];
    public ClassWeapon? weapon_current;
    public int weapon_index;

    public SceneObject? shield, shield_collider;

    /// <summary>A shield is shown and can block.</summary>
    public bool have_shield;

    /// <summary>The item id of the shield that he started with.</summary>
    public int shield_num;

    public int shield_health = 200, shield_health_max = 200;
    public float armor;

    /// <summary>His body is a whole figure, to which no limbs or weapons are added.</summary>
    public bool full;

    /// <summary>What can be looted from him: helmet, bow, boots, shield and hand weapon.</summary>
    public int[] realy_armor = [ItemId.None];

    protected Dresser Dresser { get; private set; } = null!;

    public Bones Bones => Dresser.Bones;

    /// <summary>He is attacking or guarding, and cannot change weapons.</summary>
    protected abstract bool HandsAreBusy { get; }

    public void CreateShield(int item)
    {
        if (item <= ItemId.None || shield is not null) return;
        shield_health = shield_health_max = (int)script_info.objects[item].info[0];
        shield = Dresser.CreateArmor(script_info.objects[item], 0, Bones.fofearm_l);
        shield_collider = shield.Child("collider");
        if (full) shield.Child("root")?.Active = false;
        ShowShield();
    }

    public void CreateCurrentShield() => CreateShield(shield_num);

    public void ShieldDelete()
    {
        shield?.Destroy();
        shield = shield_collider = null;
        ShowShield();
    }

    /// <param name="type"><see cref="ClassWeapon.Hand"/> or <see cref="ClassWeapon.Bow"/>.</param>
    public void AddWeapon(int item, int type)
    {
        if (item == ItemId.None) return;
        var row = script_info.objects[item];
        var added = new ClassWeapon
        {
            index = item,
            type = type,
            info = row,
            anim = script_info.weapon_anim[row.type2].value,
            horse_anim = script_info.weapon_horse_anim[row.type2],
        };
        weapon.Add(added);
        if (full) return;

        added.objects.Add(Dresser.CreateArmor(row, 0, added.IsBow ? Bones.item_l : Bones.item_r));
        if (!added.IsBow) return;
        added.objects.Add(Dresser.CreateArmor(row, 1, Bones.spine_2));
        added.temp_object = Dresser.CreateArmor(row, 2, Bones.item_r);
        added.temp_object.Active = false;
    }

    /// <summary>Takes a weapon in hand. An index that he has no weapon for changes nothing.</summary>
    public void WeaponSelect(int index)
    {
        if (index < 0 || index >= weapon.Count) return;
        (weapon_index, weapon_current) = (index, weapon[index]);
        foreach (var carried in weapon)
        {
            foreach (var model in carried.objects) model.Active = carried == weapon_current;
            carried.temp_object?.Active = false;
        }

        ShowShield();
        animator.Set(FighterParameters.Weapon, weapon_current.type);
        animator.Set(FighterParameters.Stance, weapon_current.info.type2);
        script_game.WeaponSelect(Owner.Position);
    }

    public void NextWeapon(bool next)
    {
        if (!HandsAreBusy) StepWeapon(next);
    }

    public void WeaponDelete(int index)
    {
        if (index < 0 || index >= weapon.Count) return;
        foreach (var model in weapon[index].objects) model.Destroy();
        weapon[index].temp_object?.Destroy();
        weapon.RemoveAt(index);
        weapon_current = null;
        StepWeapon(next: true);
    }

    /// <summary>Dresses and arms a body model, which is his own object or a child of it.</summary>
    protected void Equip(SceneObject body, Outfit outfit)
    {
        animator = body.Require<Puppet>();
        Dresser = new Dresser(script_info, body, unit);
        var colours = script_game.color_hair;
        Dresser.Dress(outfit, colours.Count <= PlayerHairColour ? null : player ? colours[PlayerHairColour] : Random.Pick(colours));

        full = Dresser.IsFull(outfit);
        realy_armor = [outfit.helmet, outfit.bow, outfit.boots, outfit.shield, outfit.weapon];
        foreach (int worn in (ReadOnlySpan<int>)[outfit.helmet, outfit.BodyItem, outfit.BootsItem]) armor += script_info.objects[worn].info[0];

        shield_num = outfit.shield;
        CreateShield(outfit.shield);
        if (script_game.in_town) AddWeapon(ItemId.Fists, ClassWeapon.Hand);
        AddWeapon(outfit.weapon, ClassWeapon.Hand);
        AddWeapon(outfit.bow, ClassWeapon.Bow);
        WeaponSelect(0);
    }

    /// <summary>Wears the shield by between a third and all of a power. True when that has used it up.</summary>
    protected bool WearShield(int power) => (shield_health -= Random.Inclusive(Math.Min(power / 3 + 1, power), power)) <= 0;

    protected void BreakShield()
    {
        if (!full && shield is not null) script_game.DestroyShield(shield);
        ShieldDelete();
    }

    void StepWeapon(bool next)
    {
        int index = weapon_index + (next ? 1 : -1);
        WeaponSelect(index >= weapon.Count ? 0 : index < 0 ? weapon.Count - 1 : index);
    }

    void ShowShield()
    {
        have_shield = shield is not null && WeaponKind.LeavesShieldArm(weapon_current?.info.type2 ?? WeaponKind.Fists);
        shield?.Active = have_shield;
        animator.Set(FighterParameters.HaveShield, have_shield);
    }
}
