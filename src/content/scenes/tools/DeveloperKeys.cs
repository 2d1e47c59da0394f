using Crownmarch.Game.Frontend.Adverts;
using Crownmarch.Game.Frontend.Tools;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>The keys that every scene has for a developer: Q saves a picture, F3 shows the gizmos, and F4 the adverts' test panel.</summary>
sealed class DeveloperKeys : Behaviour
{
    /// <summary>To be called before each scene is built.</summary>
    public static void Renew(Engine engine)
    {
        engine.Graphics.ShowGizmos = false;
        if (engine.Settings.Dev) AddTo(engine.Scene);
    }

    /// <summary>Gives a tool's scene the keys however the game was started, and shows the gizmos from the first.</summary>
    public static void AddToTool(Engine engine)
    {
        engine.Graphics.ShowGizmos = true;
        if (!engine.Settings.Dev) AddTo(engine.Scene);
    }

    protected override void OnFrame()
    {
        Engine.Graphics.ShowGizmos ^= Input.WasPressed(Key.F3);
        if (Input.WasPressed(Key.F4) && Scene.Find<QuintalDemoScript>(QuintalDemoScript.ObjectName) is { } adverts)
            adverts.draw = adverts.log = !adverts.draw;
    }

    static void AddTo(Stage scene) => scene.Add("Developer keys").Add(new sc_screen_shot { showText = false }).Owner.Add<DeveloperKeys>();
}
