namespace Crownmarch.Game.Ui;

/// <summary>Ties a button to an operation in a scene's data.</summary>
public sealed class ButtonBinding(ButtonWidget button, Action action) : Behaviour
{
    protected override void OnFrame()
    {
        if (button.TakePress()) action();
    }
}
