namespace Crownmarch.Game.Worldmap.Windows;

// Messages, questions and notices.
public sealed partial class global_windows
{
    /// <summary>The <see cref="HelpText"/> of the message or question.</summary>
    public int help_index;

    // What stands before and after that text.
    public string help_text_0 = "";
    public string help_text_1 = "";

    /// <summary>The <see cref="Notice"/> that the overlay shows.</summary>
    public int help_simple_index;

    /// <summary>The window to reopen after a message, a question or the battle settings.</summary>
    public int back_level = MapWindow.None;

    /// <summary>The pending <see cref="Question"/>.</summary>
    public int apply_index;

    /// <summary>The question was answered with Yes.</summary>
    public bool apply;

    public void Tell(int text, int thenOpen = MapWindow.None)
    {
        (help_index, back_level) = (text, thenOpen);
        Open(MapWindow.Message);
    }

    public void Ask(int question, int text, int thenOpen = MapWindow.None)
    {
        (apply_index, apply, help_index, back_level) = (question, false, text, thenOpen);
        Open(MapWindow.Question);
    }

    /// <summary>True once, after that question has been answered with Yes.</summary>
    public bool TakeYes(int question)
    {
        if (!apply || apply_index != question) return false;

        (apply, apply_index) = (false, Question.None);
        return true;
    }

    /// <summary>Closes everything, then reopens the window that asked to be shown again, if one did.</summary>
    public void ReturnToBackLevel()
    {
        var number = back_level;
        back_level = MapWindow.None;
        CloseAll();
        if (number != MapWindow.None) Open(number);
    }

    /// <summary>Whether the player has that much money. If not, he is told so.</summary>
    public bool CanAfford(int price)
    {
        if (script_info.money < price) Help(Notice.NoMoney);
        return script_info.money >= price;
    }

    /// <summary>Shows a <see cref="Notice"/> over whatever is open.</summary>
    public void Help(int num)
    {
        help_simple_index = num;
        help_simple?.Active = true;
    }
}
