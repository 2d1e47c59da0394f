using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

// What windows, lists and venues leave for each other. Whoever reads a flag clears it.
public sealed partial class @windows
{
    // The weapon and the enemy level that were chosen for a training bout, and the order to start it.
    public int tr_weapon, tr_level;
    public bool tr_fight;

    /// <summary>The entry of the text groups <c>entrance</c> and <c>entrance_info</c> for what lies behind a door.</summary>
    public int en_num;

    /// <summary>The door's fee.</summary>
    public int en_money;

    /// <summary>The door is open from hour X to hour Y.</summary>
    public Vector2 en_limithour;

    /// <summary>The days on which it is open, from Monday.</summary>
    public bool[] en_limitweek = new bool[7];

    // The entrance window's answers.
    public bool en_button, en_button_back;

    /// <summary>The kind of goods that was last chosen at a merchant's.</summary>
    public int sh_num;

    public int list_index;
    public bool select_list;

    /// <summary>The <see cref="LocalQuestion"/> that was asked last.</summary>
    public int question_index;

    /// <summary>It was answered with Yes.</summary>
    public bool question_pressed;

    // The armies of a battle's two sides; side 0 is the player's.
    public List<ClassGlobalMapUnit> global_unit_0 = [], global_unit_1 = [];

    public void SelectList(int num) => (list_index, select_list) = (num, true);

    public void SetSides(List<ClassGlobalMapUnit> side0, List<ClassGlobalMapUnit> side1) => (global_unit_0, global_unit_1) = (side0, side1);

    /// <summary>True once, after that question has been answered with Yes.</summary>
    public bool TakeYes(int asked)
    {
        if (!question_pressed || question_index != asked) return false;

        question_pressed = false;
        return true;
    }
}
