namespace Crownmarch.Game.Ui;

/// <summary>A window manager of either kind.</summary>
public interface IChoiceReceiver
{
    /// <summary>An item was chosen in a grid that reports to mailbox <paramref name="index"/>.</summary>
    void SelectObject(int index, List<int> objects, int position);
}
