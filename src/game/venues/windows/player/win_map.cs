using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The map of a local scene. It opens on the player, and marks him, his side and his enemies.</summary>
public sealed class win_map : LocalWindowBehaviour
{
    // In pixels of a 1280 by 720 screen.
    const float MarkerSize = 30, DotSize = 13;

    static readonly Colour[] TeamColours = [Colour.Hex(0x7FE05A), Colour.Hex(0xFF4A38)];

    public required gui_button2 button_ok;
    public required Overview view;

    /// <inheritdoc cref="Overview.NameVenues"/>
    public (gui_label Caption, Vector3 Place)[] label_icon = [];

    /// <summary>Hovers over the player.</summary>
    public required sc_mp_object here;

    public required Texture marker, dot;

    public override void Activate() =>
        view.CentreOn((script_player.player.IfExists() ?? script_game._camera).Position, touch: script_player.script_camera.mobile);

    protected override void OnFrame()
    {
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }

    protected override void OnLateFrame() => view.NameVenues(label_icon, language);

    protected override void OnGui()
    {
        Gui.Depth = sc_game.BehindTheHud;

        // In town a team says nothing about who is friend or foe.
        for (var team = Team.Player; team <= Team.Enemy && !script_game.in_town; team++)
            foreach (var soldier in script_game.Members(team)) view.Mark(soldier.Position, dot, DotSize, TeamColours[team]);
        if (here.target.Exists()) view.Mark(here.Owner.Position, marker, MarkerSize);
    }
}
