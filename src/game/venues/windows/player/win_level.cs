using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>
/// Grants a level and spends its points. Each gain goes into the player's sheet, his fighter and the store as it is made,
/// so nothing is lost however the window closes.
/// </summary>
public sealed class win_level : LocalWindowBehaviour
{
    public required gui_button2 button_ok;
    public required SkillSheet skills;

    /// <summary>The points that are left.</summary>
    public int score = 1000;

    /// <summary>The sheet's values as the fighter last had them.</summary>
    (int Level, int Health, int Power, int Accuracy) handedOver;

    ClassGlobalUnit unit => script_info.Sheet;
    (int, int, int, int) Values => (unit.level, unit.health, unit.power, unit.accuracy);

    /// <summary>The player's fighter, unless he has fallen or is not on the field yet.</summary>
    Fighter? script_man => script_game.player.IfExists()?.Get<Fighter>() is { IsAlive: true } man ? man : null;

    public override void Activate() => (score, handedOver) = (Preferences.Int(SaveKeys.Score, score), Values);

    public void AddLevel()
    {
        Preferences.Set(SaveKeys.Score, score);
        script_info.AddLevel();
        (score, script_info.add_level) = (Preferences.Int(SaveKeys.Score), false);
        PlaySound();
        Keep();
    }

    protected override void OnFrame()
    {
        if (score > 0 && skills.Spend(unit))
        {
            score--;
            Keep();
        }

        skills.Show(script_info, score, (int?)script_man?.armor ?? script_game.CalculateArmor(unit, weapon: false), language);
        if (!BackPressed(button_ok)) return;

        script_windows.CloseAll();
        Keep();
    }

    void Keep()
    {
        if (script_man is { } man)
        {
            man.level += unit.level - handedOver.Level;
            man.health += unit.health - handedOver.Health;
            man.health_max += unit.health - handedOver.Health;
            man.power += unit.power - handedOver.Power;
            man.accuracy += unit.accuracy - handedOver.Accuracy;
        }

        handedOver = Values;
        script_game.Save();
        Preferences.Set(SaveKeys.Score, score);
    }
}
