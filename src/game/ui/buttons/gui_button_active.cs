namespace Crownmarch.Game.Ui;

/// <summary>A button that stays down: a switch, or one of a group whose holder keeps one of them pressed.</summary>
public sealed class gui_button_active : ButtonWidget
{
    public bool one_axis;

    /// <summary>The board while the button is switched on.</summary>
    public ControlLook? look_pressed;

    protected override bool IsToggle => true;
    protected override float Scale => one_axis ? Math.Min(Width, Height) : base.Scale;
    protected override float ShadowOffset => shadow_size;
    protected override bool Clicks => false;

    protected override void DrawFace(bool hovered) =>
        DrawButton(pressed && look_pressed is not null ? look_pressed.For(hovered, held: false) : look?.For(hovered, pressed));
}
