using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Controls;

// Money, bag, needs and experience. All but the experience last only as long as the scene.
public sealed partial class sc_player
{
    const float PopUpSeconds = 3, HitFlashSeconds = 0.5f;
    const int SatietyPerCalorie = 7;
    const float MendSeconds = 0.5f;
    const float ExperienceGrowth = 1.2f;

    public int money = 500;

    /// <summary>His bag and his chest.</summary>
    public readonly List<int> inventory = [], inventory2 = [];

    public int max_inventory = 12;
    public int stamina = 50, stamina_max = 100;
    public int satiety = 50, satiety_max = 100;

    /// <summary>Healing that is still to come, from food and from medicine.</summary>
    public int health_add, medicament;

    public required gui_label lab_money_add, lab_cross_hit;
    public bool money_add;
    public float timer_money;

    float mendTimer;

    public void AddMoney(int amount, bool draw)
    {
        money += amount;
        if (amount == 0 || !draw) return;

        lab_money_add.gui_style.Colour = amount < 0 ? Colour.Red : Colour.Yellow;
        (lab_money_add.Enabled, lab_money_add.text) = (true, $"{amount:+0;-0}");
        lab_money_add.Owner.Get<SoundSource>()?.Play();
        (money_add, timer_money) = (true, 0);
    }

    /// <summary>Pays a price if he can.</summary>
    public bool Pay(int price)
    {
        if (money < price) return false;
        AddMoney(-price, draw: true);
        return true;
    }

    public void Eat(ClassObject food)
    {
        int calories = (int)food.info[0];
        AddSatiety(calories);
        AddHealth(calories);
        AddStamina(calories);
    }

    public void AddHealth(int amount) => health_add += amount;

    public void AddStamina(int amount) => stamina = Math.Clamp(stamina + amount, 0, stamina_max);

    public void AddSatiety(int calories) => satiety = Math.Min(satiety + SatietyPerCalorie * calories, satiety_max);

    public void AddMedicament(float percent, bool instantly)
    {
        if (player.IfExists()?.Get<sc_man_new>() is not { } man) return;
        int amount = (int)(man.health_max * percent / 100);
        if (instantly) man.health = Math.Min(man.health + amount, man.health_max);
        else medicament += amount;
    }

    /// <summary>Gains at most one level; what is left over waits for the next call.</summary>
    public void AddExperience(int amount)
    {
        lab_cross_hit.Enabled = true;
        After(HitFlashSeconds, HitEffectFalse);

        // The sheet counts, not the fighter: an arrow may still kill after he has fallen, and a dead man takes no level.
        if (script_man is null || script_info.Sheet.level >= sc_info.MaxLevel) return;

        script_info.experience += amount;
        if (script_info.experience < script_info.experience_max) return;
        script_info.experience -= script_info.experience_max;
        script_info.experience_max = (int)(script_info.experience_max * ExperienceGrowth);
        script_windows?.AddLevel();
        if (script_info.Sheet.level >= sc_info.MaxLevel) script_info.experience = script_info.experience_max;
    }

    public void HitEffectFalse() => lab_cross_hit.Enabled = false;

    public void OpenLevel()
    {
        script_windows?.ActivateWindow(true, LocalWindow.LevelUp, 0, weather: false, camera: true);
        Preferences.Set(SaveKeys.OpenLevel, 1);
    }

    public void HideMoneyPopUp() => money_add = lab_money_add.Enabled = false;

    void AgeMoneyPopUp()
    {
        if (money_add && Timers.Laps(ref timer_money, FrameTime, PopUpSeconds)) HideMoneyPopUp();
    }

    /// <summary>Turns each pool of healing into health, a point at a time.</summary>
    void Mend(sc_man_new man)
    {
        if (!Timers.Laps(ref mendTimer, FrameTime, MendSeconds)) return;

        int fromFood = Math.Min(health_add, 1), fromMedicine = Math.Min(medicament, 1);
        (health_add, medicament) = (health_add - fromFood, medicament - fromMedicine);
        man.health = Math.Min(man.health + fromFood + fromMedicine, man.health_max);
    }
}
