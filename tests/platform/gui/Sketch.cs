namespace Crownmarch.Tests.Platform.Gui;

/// <summary>Draws whatever a test tells it to in the GUI pass.</summary>
sealed class Sketch(Action<GuiContext> draw) : Behaviour
{
    /// <summary>An engine that has drawn these once, each from a behaviour of its own.</summary>
    public static Engine Of(params Action<GuiContext>[] sketches)
    {
        var engine = new Engine();
        foreach (var sketch in sketches) engine.Scene.Add("Sketch").Add(new Sketch(sketch));
        engine.Step();
        return engine;
    }

    protected override void OnGui() => draw(Gui);
}
