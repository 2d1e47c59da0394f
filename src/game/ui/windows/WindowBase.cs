using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>A window of any scene. It runs while it is open, writing its captions and reading its buttons every frame.</summary>
public abstract class WindowBase : Behaviour
{
    protected abstract sc_language language { get; }

    /// <summary>Called each time the window opens.</summary>
    public virtual void Activate() { }

    /// <summary>Or its first picture would be blank, or show what it showed last time.</summary>
    protected override void OnEnabled() => CatchUp();

    /// <summary>Gives a button its caption, and says whether it has just been pressed.</summary>
    protected static bool Pressed(gui_button2 button, string caption)
    {
        button.text = caption;
        return button.TakePress();
    }

    protected bool BackPressed(gui_button2 button) => Pressed(button, language.menu_button[Texts.MenuButton.Back]);

    protected bool YesPressed(gui_button2 button) => Pressed(button, language.menu_button[Texts.MenuButton.Yes]);

    /// <summary>Plays the sound of the window's own object, if it has one.</summary>
    protected void PlaySound() => Owner.Get<SoundSource>()?.Play();
}
