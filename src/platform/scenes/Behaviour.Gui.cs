namespace Crownmarch.Platform.Scenes;

public abstract partial class Behaviour
{
    protected GuiContext Gui => Engine.Gui;

    /// <summary>For what has no <see cref="OnStart"/>: lets it be drawn in the very frame in which it is first switched on.</summary>
    protected void SkipStart() => HasStarted = true;

    /// <summary>
    /// For what writes the captions of widgets, as it is switched on: starts it and runs its frame before they are drawn,
    /// even if its turn has passed.
    /// </summary>
    protected void CatchUp() => Scene.Latecomers.Add(this);

    internal void DrawGui()
    {
        Gui.BeginBehaviour();
        OnGui();
    }
}
