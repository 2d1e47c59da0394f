using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The scene from above, to drag and zoom, with the names of its venues.</summary>
public abstract class SceneMap : LocalWindowBehaviour
{
    public required gui_button2 button_ok;
    public required Overview view;

    /// <summary>The venues' captions and where each belongs, in the order of their entrance numbers.</summary>
    public (gui_label Caption, Vector3 Place)[] label_icon = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < label_icon.Length; i++) label_icon[i].Caption.text = language.entrance[i + 1];
        if (BackPressed(button_ok)) script_windows.CloseAll();
    }

    // Once the view has moved, or the captions would trail a frame behind it.
    protected override void OnLateFrame()
    {
        foreach (var (caption, place) in label_icon) caption.Owner.LocalPosition = new Vector3(view.PlaceOf(place) / Screen.Size, 0);
    }
}
