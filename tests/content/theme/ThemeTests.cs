/*
 * Checks window layout and the screen audit by opening small pages in a test game. Open builds a
 * scene that holds the language table and one active window, and the tests then read button
 * rectangles or the message of the failure. The last test needs no game and goes through the text
 * table directly.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;
using Xunit.Sdk;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Tests.Content.Theme;

public sealed class ThemeTests
{
    static GameDriver Open(Page page) => new(engine =>
    {
        CampaignTables.AddLanguage(engine.Scene);
        page.AddTo(engine.Scene, "Window").Active = true;
    });

    [Fact]
    public void The_gallery_passes_the_audit() => new GameDriver("Widgets").Shows("Widgets", "Aldmere", "All (12)");

    [Fact]
    public void A_window_is_as_tall_as_its_contents_and_a_row_shares_what_is_left()
    {
        // The fixed button takes 180 and each gap 10, so the lefts 390, 580 and 790 leave 200 for
        // the share of two and 100 for the single share.
        Open(Window(560, Row(Button(out var set).Width(180), Button(out var twice).Share(2), Button(out var once)), Label(out var below)));

        Assert.Equal([390, 580, 790], new[] { set, twice, once }.Select(button => MathF.Round(button.rect.X)));
        // The space above the row equals the space below the label on a screen 720 high, which
        // holds when the window's height follows its contents.
        Assert.Equal(720 - set.rect.Y, below.rect.Bottom, 0.01f);
    }

    [Fact]
    public void Contents_that_cannot_fit_are_refused_by_name() =>
        Assert.Contains("\"Window\"", Assert.Throws<InvalidOperationException>(() => Open(Window(400, 120, Buttons(out _, 3)))).Message);

    [Theory]
    [InlineData("\u0E01", "no glyph")]
    [InlineData("とてもとてもとてもとても長い", "overflows")]
    public void The_audit_finds_a_fault_in_a_language_that_the_test_does_not_play_in(string japanese, string fault)
    {
        // The game plays in English, so the fault sits in the fourth language, which Shows has to
        // audit as well.
        var game = Open(Window(200, Label(new Phrase("Yes", "Да", "是", japanese))));
        Assert.Contains(fault, Assert.Throws<FailException>(() => game.Shows("Yes")).Message);
    }

    [Fact]
    public void Every_text_of_the_table_has_its_glyphs()
    {
        var texts = TextTable.Groups.Values.SelectMany(group => group).SelectMany(phrase => Enumerable.Range(0, Phrase.Languages).Select(phrase.In));
        Assert.DoesNotContain(texts, text => !text.All(Typeface.Shared.HasGlyph));
    }
}
