namespace Crownmarch.Platform.Scenes;

public abstract partial class Behaviour
{
    protected GuiContext Gui => Engine.Gui;

    /// <summary>For what has no <see cref="OnStart"/>: lets it be drawn in the very frame in which it is first switched on.</summary>
    protected void SkipStart() => HasStarted = true;

    internal void DrawGui()
    {
        Gui.BeginBehaviour();
        OnGui();
    }
}
