namespace Crownmarch.Game.Ui;

/// <summary>The map's window manager, as the lists and grids that report to it see it.</summary>
public interface IMapWindows : IChoiceReceiver
{
    /// <summary>Row <paramref name="num"/> was chosen in a list that reports to mailbox <paramref name="index"/>.</summary>
    void SelectList(int num, int index);
}
