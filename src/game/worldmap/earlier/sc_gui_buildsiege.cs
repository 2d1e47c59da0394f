using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>Builds a siege while the map runs, and then offers the fight again.</summary>
public sealed class sc_gui_buildsiege : EarlierMenu
{
    const float BuildSeconds = 10;

    public required sc_bar bar;
    public required gui_button button_back;
    public float timer;

    protected override void OnFrame()
    {
        timer += FrameTime;
        (bar.count_0, bar.count_1) = (BuildSeconds, timer);
        if (button_back.TakePress()) Finish(built: false);
        else if (timer >= BuildSeconds) Finish(built: true);
    }

    /// <summary>However the work ends, the next siege starts from nothing.</summary>
    protected override void OnDisabled() => bar.count_1 = timer = 0;

    void Finish(bool built)
    {
        script_gui.script_unit2?.siege = built;
        script_gui.ActivateMenu(false, sc_gui.SiegeMenu);
        if (built) script_gui.ActivateMenu(true, sc_gui.FightMenu);
    }
}
