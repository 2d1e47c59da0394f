namespace Crownmarch.Game.Ui;

/// <summary>One line of a list of notices.</summary>
public sealed class ClassGLS
{
    public string text = "";
    public Colour color;
}
