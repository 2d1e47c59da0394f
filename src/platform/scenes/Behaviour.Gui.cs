namespace Crownmarch.Platform.Scenes;

public abstract partial class Behaviour
{
    protected GuiContext Gui => Engine.Gui;

    internal void DrawGui()
    {
        Gui.BeginBehaviour();
        OnGui();
    }
}
