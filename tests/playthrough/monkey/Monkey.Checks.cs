/*
 * Checks the state of the game after each of the monkey's moves and fails the run as soon as a
 * rule is broken. CheckEverything is the entry: it looks at the map or the local scene, whichever
 * is there, and both paths share CheckPlayer. When the scene's name has changed, it also compares
 * the stored campaign with a copy taken on entering town. That comparison rests on three fields
 * which carry over from move to move. FindTheWayOut is itself a move, and Possessions is what a
 * restart compares before and after quitting.
 */
using System.Text.RegularExpressions;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap;

namespace Crownmarch.Tests.Playthrough;

public sealed partial class Monkey
{
    /// <summary>
    /// Each try runs 5 or 30 frames, so a window gets at least 1000 frames to let the monkey out.
    /// </summary>
    const int TriesToGetOut = 200;

    /// <summary>The skills and the range that loading a campaign brings each into, so that a scrambled value put right
    /// on the way in does not count as a loss.</summary>
    static readonly (string Key, int Low, int High)[] Skills =
    [
        (SaveKeys.Level, 1, sc_info.MaxLevel),
        (SaveKeys.HealthMax, 1, sc_info.MaxHealth + sc_info.HealthStep),
        (SaveKeys.Power, 0, sc_info.MaxSkill),
        (SaveKeys.Accuracy, 0, sc_info.MaxSkill),
    ];

    /// <summary>
    /// Null while no campaign is being watched: on the map, in the menu, in developer mode or
    /// without a save.
    /// </summary>
    string[]? campaignAtTheGate;
    int[] skillsAtTheLastDoor = [];
    string? sceneChecked;

    /// <summary>The keys that a visit to town must leave alone: all of the campaign but the player's experience and skills.</summary>
    [GeneratedRegex(@"^(save|money|dept|fame|respect|throne|inventory\d+|armor\d+|time_(hour|day|day1|mounth|year)|gu_.*|clan_respect.*|lord_.*|start_loss.*)$")]
    private static partial Regex CampaignKey { get; }

    bool IsPaused => Map?.pause ?? Local?.pause ?? false;

    /// <summary>No window is open and the game menu can be reached. The developers' scenes have none.</summary>
    bool IsFree => !IsPaused && (game.SceneName != SceneNames.Map && Local?.script_windows is not windows || Controls().Exists(IsBack));

    /// <summary>What the player has, in words that can be compared.</summary>
    public static string Possessions(sc_global_game map)
    {
        var (info, army) = (map.script_info, map.script_unit.global_unit);
        return $"money {info.money}, debt {info.dept}, level {info.Sheet.level}, clan {army.clan}, bag {string.Join(' ', info.inventory)}, "
            + $"worn {string.Join(' ', Enumerable.Range(0, Slot.Count).Select(info.Sheet.Worn))}, "
            + $"soldiers {string.Join(' ', army.unit.Where(stack => !stack.lord).Select(stack => (stack.clan, stack.type, stack.count)))}";
    }

    /// <summary>Presses Back where there is one, and other buttons where there is none, until the game goes on.</summary>
    void FindTheWayOut()
    {
        LoseFocus();
        // A click may quit the game. Step then runs no frames, so without the second test the loop
        // would use up its tries and fail.
        for (int tries = 0; !IsFree && !Engine.QuitRequested; tries++)
        {
            Assert.True(tries < TriesToGetOut, $"Window {Window} has no way out.");
            var buttons = Controls().FindAll(widget => widget is ButtonWidget);
            if (buttons.Exists(IsBack)) Tap(Key.Escape);
            else if (buttons.Count > 0) Click(dice.Pick(buttons));
            Step(buttons.Count > 0 ? 5 : 30);
        }
    }

    void CheckEverything()
    {
        // sceneChecked stays as it was, so a change of scene is still noticed by the first check
        // after loading.
        if (Engine.Scenes.IsLoading) return;

        Assert.True(IsPaused || Engine.Clock.Scale > 0, "Time stands still without a window.");
        Assert.InRange(Engine.Scene.Roots.Count(root => root.Name == ObjectNames.FightInfo), 0, 1);
        if (Map is { script_unit: not null } map) CheckMap(map, ScrambledSave);
        if (Local is { } local) CheckLocalScene(local);
        if (sceneChecked != game.SceneName) CheckThatTownLeftTheCampaignAlone();
        sceneChecked = game.SceneName;
    }

    static void CheckMap(sc_global_game map, bool scrambledSave)
    {
        var info = map.script_info;
        CheckPlayer(info);
        Assert.InRange(info.inventory.Count, 0, info.max_inventory);
        Assert.All([info.fame, info.respect, info.throne], standing => Assert.InRange(standing, 0, sc_info.MaxStanding));
        // The lord must be the first stack and alone in it; while the map is paused this is not
        // asked.
        Assert.True(map.pause || map.script_unit.global_unit.unit is [{ lord: true, count: 1 }, ..], "The player does not lead his army.");
        foreach (var entity in map.unit)
        {
            var record = entity.global_unit;
            var clan = info.clan[record.clan];
            // One NaN or infinite coordinate spoils the squared length too, so a single test
            // covers the whole position.
            if (!float.IsFinite(entity.Position.LengthSquared())) Assert.Fail($"{record.name} is nowhere.");
            if (record.unit.Exists(stack => stack.count <= 0)) Assert.Fail($"{record.name} has an empty stack.");
            // unit_count is kept beside the stacks, so whoever changes a stack must recount, as
            // the shortcuts do with ColculateSolders.
            if (record.unit.Sum(stack => stack.count) != record.unit_count) Assert.Fail($"{record.name} is miscounted.");
            if (!(entity.IsTown ? clan.building : clan.global_unit).Contains(record.index)) Assert.Fail($"{record.name} is not on its clan's roll.");
            if (record is { lord_death: 1, unit: [{ lord: true }, ..] }) Assert.Fail($"{record.name} has fallen and yet leads his army.");
            if (entity.fight is not null && !entity.fight.Exists()) Assert.Fail($"{record.name} is bound to a battle that is over.");
            if (entity is { fight: null, hide: false, script_move.Enabled: false }) Assert.Fail($"{record.name} cannot move.");
            // This and the test of friend below are two halves of one rule: whoever hides is on
            // some town's list, and whoever is on such a list hides.
            if (entity.hide && !map.buildings.Exists(town => town.friend.Contains(entity))) Assert.Fail($"{record.name} hides in no town.");
            if (!map.pause && entity is { fight: null, IsTown: false, global_unit.unit: not [{ lord: true }, ..] }) Assert.Fail($"{record.name} has no lord.");
            if (entity.friend.Exists(guest => !guest.hide)) Assert.Fail($"{record.name} shelters an army that has left.");
        }

        // Each clan reads its side of a relation from its own key, so only a damaged save can make one one-sided.
        foreach (var clan in info.clan)
        {
            Assert.Equal(Relation.Union, clan.respect[clan.index]);
            Assert.All(clan.respect, relation => Assert.InRange(relation, Relation.War, Relation.Union));
            // Row against column: what clan 1 holds for clan 2 must equal what clan 2 holds for
            // clan 1.
            if (!scrambledSave) Assert.Equal(clan.respect, info.clan.Select(other => other.respect[clan.index]));
        }
    }

    static void CheckLocalScene(sc_game local)
    {
        const float BelowAllGround = -60;

        CheckPlayer(local.script_info);
        Assert.True(local.script_player.money >= 0, "The purse is overdrawn.");
        if (local.restart) return;

        foreach (var body in local.units)
        {
            Assert.True(body.Exists(), "Someone who has gone is still on the list.");
            // Written as a negation so that NaN fails as well: NaN > -60 is false.
            if (!(body.Position.Y > BelowAllGround)) Assert.Fail($"{body.Name} has fallen out of the world, to {body.Position}.");
        }
    }

    static void CheckPlayer(sc_info info)
    {
        var sheet = info.Sheet;
        // A debt is stored as a negative number, hence the upper bound of 0 on dept.
        Assert.True(info is { money: >= 0, dept: <= 0, experience: >= 0 }, "The purse or the experience is out of range.");
        Assert.InRange(sheet.level, 1, sc_info.MaxLevel);
        Assert.All([sheet.power, sheet.accuracy], skill => Assert.InRange(skill, 0, sc_info.MaxSkill));
        for (int slot = 0; slot < Slot.Count; slot++)
            if (sheet.Worn(slot) != ItemId.None && !info.objects[sheet.Worn(slot)].Fits(slot)) Assert.Fail($"Item {sheet.Worn(slot)} is worn in slot {slot}.");
    }

    /// <summary>The developers' reset key is meant to damage it. A town opened without a campaign has none to keep, and each
    /// of its places starts the player afresh.</summary>
    void CheckThatTownLeftTheCampaignAlone()
    {
        bool noCampaign = game.Preferences.Int(SaveKeys.Save) == 0;
        // The first copy is kept. Going from the map to town takes it, going on to a venue
        // compares with that same copy, and returning to the map drops it.
        if (game.SceneName is SceneNames.Map or SceneNames.Menu || Engine.Settings.Dev || noCampaign) campaignAtTheGate = null;
        else if (SceneNames.TownAndVenues.Contains(game.SceneName)) campaignAtTheGate ??= StoredCampaign();

        // Both sides of the comparison are clamped. A stored level above MaxLevel counts as
        // MaxLevel, so its being cut to that on loading is no loss.
        int[] skills = campaignAtTheGate is null ? [] : [.. Skills.Select(skill => Math.Clamp(game.Preferences.Int(skill.Key), skill.Low, skill.High))];
        // Zip stops at the shorter list, so the first scene of a visit, with an empty list behind
        // it, passes. Skills may rise from door to door but not fall.
        Assert.DoesNotContain(skills.Zip(skillsAtTheLastDoor), skill => skill.First < skill.Second);
        if (campaignAtTheGate is not null) Assert.Equal(campaignAtTheGate, StoredCampaign());
        skillsAtTheLastDoor = skills;
    }

    string[] StoredCampaign() => [.. game.Preferences.Keys.Where(key => CampaignKey.IsMatch(key)).Select(key => $"{key} = {game.Preferences.Float(key)}")];
}
