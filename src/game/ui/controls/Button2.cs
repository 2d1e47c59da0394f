namespace Crownmarch.Game.Ui.Controls;

/// <summary>A touch button that turns grey while it is pressed or selected.</summary>
public sealed class Button2 : in_button
{
    public bool select;

    protected override Colour Tint => pressed || select ? Colour.Grey : Colour.White;
}
