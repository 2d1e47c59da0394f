/*
 * Pins down the rules of a campaign outside battle: money and debt, experience, armour, angles,
 * item descriptions and languages. Each test works on a small campaign through its sc_info, and
 * several compare that object with the campaign's store, since some changes are written there at
 * once and others wait for Save.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.State;

public class CampaignRulesTests
{
    readonly SmallCampaign campaign = SmallCampaign.Start();

    sc_info Info => campaign.info;

    /// <summary>
    /// Debt is held as a negative number. With 100 in hand, a loss of 300 leaves no money and a
    /// debt of -200; an income of 500 then clears it and leaves 300.
    /// </summary>
    [Theory]
    [InlineData(100, 0, -300, 0, -200)]
    [InlineData(0, -200, 500, 300, 0)]
    [InlineData(0, -300, 100, 0, -200)]
    [InlineData(50, -10, -50, 0, -10)]
    public void A_shortfall_becomes_debt_and_income_pays_it_off(int money, int debt, int change, int moneyAfter, int debtAfter)
    {
        (Info.money, Info.dept) = (money, debt);
        // Read after the fields are set, to show that neither AddMoney nor PayDept writes to the
        // store and that Save does.
        var stored = (campaign.Store.Int("money"), campaign.Store.Int("dept"));

        Info.AddMoney(change);
        Info.PayDept();

        Assert.Equal((moneyAfter, debtAfter), (Info.money, Info.dept));
        Assert.Equal(stored, (campaign.Store.Int("money"), campaign.Store.Int("dept")));
        Info.Save();
        Assert.Equal((moneyAfter, debtAfter), (campaign.Store.Int("money"), campaign.Store.Int("dept")));
    }

    [Fact]
    public void Experience_brings_one_level_at_a_time_until_the_last()
    {
        // The first level costs 100 of the 1000. The 900 left over exceed the 120 needed next, yet
        // one call raises one level only. The score reaches the store without a Save.
        Info.AddExperience(1000);
        Assert.Equal((2, 900, 120, 18), (Info.Sheet.level, Info.experience, Info.experience_max, campaign.Store.Int("score")));
        Assert.Equal((210, 9, 11, true), (Info.Sheet.health, Info.Sheet.power, Info.Sheet.accuracy, Info.add_level));

        Info.Sheet.health = 995;
        // Level 25 is 23 calls away, so the other 17 show that nothing rises beyond it. Health,
        // started at 995, gains only 10 on the way.
        for (var i = 0; i < 40; i++) Info.AddExperience(100_000);

        Assert.Equal((25, 1005, Info.experience_max), (Info.Sheet.level, Info.Sheet.health, Info.experience));
        Assert.Equal(9 + 22 * 9 + 6, campaign.Store.Int("score"));
    }

    [Fact]
    public void A_copy_can_be_dressed_without_touching_the_sheet()
    {
        var copy = Functions.CopyCGU(Info.Sheet);

        // The helmet adds 68 to the copy alone, which would fail if both shared one armour list.
        copy.Wear(Slot.Helmet, ItemTable.IdOf("great_helm"));

        Assert.Equal((34, 34 + 68), (Info.CalculateArmor(Info.Sheet, false), Info.CalculateArmor(copy, false)));
        Assert.Equal(34 + 120 + 28 + 12 + 380, Info.CalculateArmor(Info.Sheet, true));
        Assert.Equal("crown", copy.livery.emblem);
    }

    /// <summary>
    /// One turn at most is taken off: 600 becomes 240, not -120, and 180 keeps its sign at either
    /// end.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(-180, -180)]
    [InlineData(190, -170)]
    [InlineData(-190, 170)]
    [InlineData(600, 240)]
    public void An_angle_is_folded_once(float angle, float folded)
    {
        Assert.Equal(new Vector3(folded), Functions.Angle180(new Vector3(angle)));
        Assert.Equal(Math.Abs(folded), Functions.AngleSingle180Abs(angle));
    }

    /// <summary>
    /// Spacing is part of the expected text, and the decimal mark follows the language: 1.25 in
    /// language 0, 1,25 in language 1.
    /// </summary>
    [Theory]
    [InlineData("nasal_helm", "Defence - 25")]
    [InlineData("round_shield", "Strength - 290.       Scale - 0.7")]
    [InlineData("longsword", "Damage - 84.       Length - 1.25 m.        Two-handed")]
    [InlineData("courser", "Defence - 560.       Speed - 112.       Mobility - 25.")]
    [InlineData("bread", "Calories - 5")]
    [InlineData("opium", "Restores health  60 % instantly")]
    [InlineData("light_catapult", "Strength - 3500.       Damage - 150")]
    [InlineData("skin", "")]
    [InlineData("round_shield", "Прочность - 290.       Размер - 0,7", 1)]
    [InlineData("longsword", "Урон - 84.       Длина - 1,25 м.        Двуручное", 1)]
    public void An_item_is_described_by_its_kind(string item, string line, int language = 0) =>
        Assert.Equal(line, Info.objects[ItemTable.IdOf(item)].Describe(new sc_language(TextTable.Groups) { language = language }));

    [Fact]
    public void Texts_and_names_follow_the_stored_language()
    {
        campaign.Store.Set(SaveKeys.Language, 1);
        var info = campaign.Restarted().info;
        var language = info.Engine.Scene.Require<sc_language>(ObjectNames.Language);
        Assert.Equal(("Купить", "Мечник"), (language.other[5], info.clan[1].units[3].name));

        // The stored language is picked up at the restart, but a change made here shows in the
        // very next lookup.
        language.language = 3;
        Assert.Equal("弓", language.shop_objects[1][4]);
    }
}
