using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A sentence that lies over the open window until it is dismissed, by Back or by a click beside it.</summary>
public abstract class Overlay : LocalWindowBehaviour
{
    /// <summary>Everything round it.</summary>
    public required gui_button2 button_backround;

    public required gui_button2 button_back;
    public required gui_label info;
    public int info_num;

    protected abstract string Sentence { get; }

    public virtual void Activate(int index) => (info_num, Owner.Active) = (index, true);

    protected override void OnFrame()
    {
        info.text = Sentence;
        if (BackPressed(button_back) || button_backround.TakePress()) Owner.Active = false;
    }
}
