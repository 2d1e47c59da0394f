/*
 * Fills the bars and captions with the player's state, and gives the camera a friend to follow
 * after his death. OnFrame calls ShowSoldierCount and Spectate whether or not he lives, but
 * ShowBars only for a living fighter outside a pause. PlayerDeath therefore empties the health bar
 * and hides the pop-up itself, as the steps that keep them up to date stop with him.
 */
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Controls;

// What he sees of himself, and the view after his death.
public sealed partial class sc_player
{
    const float MourningSeconds = 5;
    const float AdvertDelay = 3;

    public required gui_bar health, health_horse, bar_level;

    /// <summary>The horse's bar with its icon.</summary>
    public required SceneObject horse_gauge;

    public gui_label? lab_solders;

    /// <summary>The panel with the two buttons that step through the living.</summary>
    public required SceneObject button_spec;

    public required gui_button2 but_spec_next, but_spec_back;
    public float timer_next_target;
    public int cam_spec_index;

    // What the captions were last made from; making them every frame would litter the heap.
    (int Friends, int Enemies) shownCount = (-1, -1);
    (int Level, string? Word) shownLevel;

    public void PlayerDeath()
    {
        script_camera.NextCamera(true, sc_camera2.DeathView);
        SetHorse(false);
        (health.count_1, enemy, horse_cross) = (0, null, false);
        // Needs enemy cleared first: it then hides the ring, which Aim no longer does for a dead
        // man.
        MarkEnemy();
        lab_money_add.Enabled = false;
        After(AdvertDelay, BanyonShow);
    }

    public void BanyonShow() => banyonShow?.Show();

    void ShowSoldierCount()
    {
        var count = (Friends: script_game.Members(Team.Player).Count, Enemies: script_game.Members(Team.Enemy).Count);
        if (lab_solders is null || count == shownCount) return;
        (shownCount, lab_solders.text) = (count, $"{count.Friends} VS {count.Enemies}");
    }

    void ShowBars(sc_man_new man)
    {
        var level = (man.level, language?.window_level[Texts.WindowLevel.Level]);
        // Made anew when the level or the language's word changes; level 3 and the word Rank give
        // 3-Rank.
        if (level != shownLevel) (shownLevel, bar_level.text) = (level, $"{level.level}-{level.Item2}");
        (bar_level.count_0, bar_level.count_1) = (script_info.experience_max, script_info.experience);
        (health.count_0, health.count_1) = (man.health_max, man.health);
        // On foot the bar keeps its last values; SetHorse hides it.
        if (man.script_horse is { } mount) (health_horse.count_0, health_horse.count_1) = (mount.health_max, mount.health);
    }

    void Spectate()
    {
        var friends = script_game.Members(Team.Player);
        if (script_camera.target is not { } followed || friends.Count == 0 || script_game.in_town) return;

        if (followed.Get<IPerson>() is not { IsAlive: true })
        {
            // Runs only while the followed body has no living person, so a watched friend's death
            // brings the same wait.
            if (!Timers.Laps(ref timer_next_target, FrameTime, MourningSeconds)) return;
            button_spec.Active = true;
            cam_spec_index = Random.Below(friends.Count);
        }
        else if (button_spec.Active && (but_spec_next.down_pressed || but_spec_back.down_pressed))
        {
            // Adding Count keeps the remainder from going negative: with 4 friends, back from 0
            // gives (0 + 4 - 1) % 4 = 3.
            cam_spec_index = (friends.IndexOf(followed) + friends.Count + (but_spec_next.down_pressed ? 1 : -1)) % friends.Count;
        }
        else
        {
            return;
        }

        script_camera.target = friends[cam_spec_index];
    }
}
