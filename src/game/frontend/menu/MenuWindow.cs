using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Frontend;

/// <summary>One screen of the menu. It slides out before the next slides in.</summary>
public abstract class MenuWindow : Behaviour
{
    const float SlideSeconds = 0.5f;

    protected sc_language script_language = null!;

    /// <summary>The window it is sliding out for. Until that has opened, this one takes no more presses.</summary>
    SceneObject? next;

    protected override void OnCreate() => script_language = Scene.Require<sc_language>(ObjectNames.Language);

    protected bool Pressed(gui_button2 button) => button.down_pressed && next is null;

    protected void SwitchTo(SceneObject window)
    {
        next = window;
        Owner.Get<gui_button_animation>()?.Animate(false);
        After(SlideSeconds, AfterActivateWindow);
    }

    /// <summary>Sets the volume of everything, and that of the music, which plays on the root of the menu.</summary>
    protected void SetVolumes(int all, int music)
    {
        Audio.Volume = GameOptions.Loudness(all);
        Owner.Root.Get<SoundSource>()?.Volume = GameOptions.Loudness(music);
    }

    void AfterActivateWindow()
    {
        next!.Active = true;
        next.Get<gui_button_animation>()?.Animate(true);
        next = null;
        Owner.Active = false;
    }
}
