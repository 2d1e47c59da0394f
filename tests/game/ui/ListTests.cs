/*
 * Shows the list widgets in an open window and checks their texts, their choices and what they
 * report. The test class is itself the receiver handed to the lists: whichever callback a list
 * uses, the click ends up in reports as a mailbox and a row. It also supplies the town records, so
 * no real map is needed. Tests change a list's data directly and step the game before reading what
 * it draws or keeps.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Tests.Support;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Tests.Game.Ui;

public sealed class ListTests : IMapWindows, IMapEntities
{
    readonly List<(int Mailbox, int Row)> reports = [];

    /// <summary>
    /// The second argument is the mailbox and the first the row, so they are swapped here to match
    /// the order of SelectObject's entries.
    /// </summary>
    void IMapWindows.SelectList(int num, int index) => reports.Add((index, num));

    void IChoiceReceiver.SelectObject(int index, List<int> objects, int position) => reports.Add((index, position));

    ClassGlobalMapUnit IMapEntities.RecordOf(int index) => new() { name = $"Town {index}", unit_count = 10 * index };

    static GameDriver Show(Element list, float width = 500) => new(engine =>
    {
        // The tables go in before the window, because the lists look up unit names, items and
        // language there.
        CampaignTables.AddTo(engine.Scene);
        Window(width, 400, list).AddTo(engine.Scene, "Window").Active = true;
    });

    /// <summary>
    /// The total counts the lord and one archer besides the swordsmen, so 10 swordsmen make an army
    /// of 12.
    /// </summary>
    static ClassGlobalMapUnit Army(string name, int swordsmen) => new()
    {
        name = name,
        clan = 1,
        unit_count = swordsmen + 2,
        unit = [new() { clan = 1, type = 3, count = 1, lord = true }, new() { clan = 1, type = 3, count = swordsmen }, new() { clan = 1, type = 4, count = 1 }],
    };

    GameDriver LongList(out gui_list list)
    {
        var element = TextList(out list, this, mailbox: 1, columns: 2);
        // In two columns 61 names need 31 lines, and Row 60 stands alone in the last one.
        list.names = [.. Enumerable.Range(0, 61).Select(i => $"Row {i}")];
        return Show(element);
    }

    [Fact]
    public void A_click_is_reported_even_in_the_part_filled_last_row_and_the_choice_stays_in_range()
    {
        var game = LongList(out var list);
        game.DoesNotShow("Row 60");
        game.Click("Row 60");
        Assert.Equal([(1, 60)], reports);

        // Three names are left, so the choice of 60 falls back to 2, the last valid row, and the
        // scroll returns to the top.
        list.names.RemoveRange(3, 58);
        game.Step();
        Assert.Equal((2, 0), (list.select_num, list.scrollPosition.Y));
    }

    [Fact]
    public void Dragging_the_rows_or_the_bar_scrolls_and_chooses_nothing()
    {
        var game = LongList(out var list);
        var row = list.rect.Centre - new Vector2(50, 0);
        game.Drag(row, row - new Vector2(0, 120));
        Assert.Equal(120, list.scrollPosition.Y, 0.01f);

        var bar = new Vector2(list.rect.Right - 5, list.rect.Centre.Y);
        // The pointer also strays 80 pixels sideways off the bar. The drag must still hold on to
        // it and reach the end of the list.
        game.Drag(bar, bar + new Vector2(-80, 300));
        game.Shows("Row 60");
        Assert.Empty(reports);
    }

    [Fact]
    public void A_grid_sorts_dearest_first_and_reports_only_slots_with_an_item()
    {
        var game = Show(ItemGrid(out var grid, columns: 4, this, mailbox: 1));
        game.Find<sc_info>().objects = [.. new[] { 100, 300, 300, 0, 200 }.Select(price => new ClassObject { price = price })];
        List<int> stock = [0, 1, 2, 3, 4];
        grid.objects = stock;
        grid.Sort();
        // Dearest first: items 1 and 2 cost 300 and keep their order, then come 200, 100 and 0.
        Assert.Equal([1, 2, 4, 0, 3], grid.objects);
        // Sorting empties the list that was handed in and leaves the grid with a different one, so
        // a caller must read grid.objects afterwards and not its own list.
        Assert.Empty(stock);

        game.ClickSlot(grid, 4);
        // Only five items exist, so slot 5 is empty and is not reported. The report names the slot
        // clicked, 4, not the item in it, 3.
        game.ClickSlot(grid, 5);
        Assert.Equal([(1, 4)], reports);
        Assert.Equal(["300", "300", "200", "100", "0"], game.Texts);
    }

    [Fact]
    public void A_sort_that_runs_out_of_reads_loses_nothing()
    {
        var game = Show(ItemGrid(out var grid, columns: 4));
        game.Find<sc_info>().objects = [.. Enumerable.Range(1, 200).Select(price => new ClassObject { price = price })];
        grid.objects = [.. Enumerable.Range(0, 200)];
        grid.Sort();

        // A finished sort would end 14, 13, 12 and so on. The result fits 20,000 reads: the picks
        // down to item 14 take 200 + 199 + ... + 15 = 19,995, and five more reads get as far as
        // item 4. What is left follows in its old order, so no item is lost.
        Assert.Equal([14, 4, 0, 1, 2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13], grid.objects[185..]);
    }

    [Fact]
    public void A_strip_shrinks_its_slots_to_fit_and_remembers_the_click()
    {
        var game = Show(OfferStrip(out var strip));
        strip.element.AddRange(Enumerable.Range(0, 6).Select(i => new ClassGiuInvList { text_1 = $"{i}00" }));
        game.Step();
        game.Click("500");

        Assert.Equal((true, 5), (strip.select, strip.select_index));
        // Six slots have to share the 440 pixels that the window of 500 leaves for them.
        Assert.Equal(440, strip.rect.Width, 0.01f);
    }

    [Fact]
    public void Stacks_are_named_by_type_count_and_lord_and_marked_when_ready()
    {
        var game = Show(StackList(out var list, this));
        list.global_unit = Army("Bran", 12);
        foreach (var stack in list.global_unit.unit) stack.experience = stack.experience_max;
        // Only the swordsmen go past their maximum, and only they get the plus. Having exactly the
        // maximum is not enough.
        list.global_unit.unit[1].experience++;
        game.Step();

        // The lord's stack carries the army's name, and a stack of one is written without its
        // count.
        Assert.Equal(["Bran", "Swordsman(12)+", "Archer"], game.Texts);
        game.Click("Archer");
        Assert.Equal([(0, 2)], reports);
    }

    [Fact]
    public void Sides_are_totalled_and_only_the_map_lets_an_army_be_chosen()
    {
        // As wide as a window of two sides, where a stack's line can be read on the narrowest screen.
        var game = Show(Row(EncounterList(out var encounter, this), BattleList(out var battle)), width: 820);
        battle.global_unit = [Army("Ford", 28), Army("Bran", 10)];
        encounter.global_unit = [.. battle.global_unit.Select(army => new Entity(army))];
        game.Step();
        game.Shows("All(42)", "All (42)", "Ford(30)", "Archer(1)");

        game.Click("Bran(12)");
        // Skipping one match hits the same line in the battle list. It changes nothing there, so
        // only the first click is reported.
        game.Click("Bran(12)", skip: 1);
        Assert.Equal([(0, 1)], reports);
        Assert.Equal((1, 0), (encounter.select_num, battle.select_num));

        game.Find<sc_language>().language = 1;
        game.Step();
        // In English the two lists write the total differently, with and without a space; in this
        // language both lines read the same, hence two matches.
        Assert.Equal(2, game.Texts.Count(text => text == "Всего (42)"));
    }

    [Fact]
    public void A_town_is_chosen_by_its_clan_and_its_row()
    {
        var game = Show(TownList(out var list, this));
        // The building numbers are looked up through RecordOf, so 7 appears as Town 7 with 70 men.
        // It is the second town of the second clan, which gives (1, 1).
        list.clan = [new() { name = "Vale", building = [1] }, new() { name = "Moor", building = [4, 7] }];
        game.Step();
        game.Shows("Vale (1)", "Moor (2)");
        game.Click("Town 7 (70)");

        Assert.Equal((1, 1), (list.select_num, list.select_num2));
    }

    sealed record Entity(ClassGlobalMapUnit global_unit) : IMapEntity;
}
