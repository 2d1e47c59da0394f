namespace Crownmarch.Game.Ui;

/// <summary>A local scene's window manager, as the lists and grids that report to it see it.</summary>
public interface IListWindows : IChoiceReceiver
{
    void SelectList(int num);
}
