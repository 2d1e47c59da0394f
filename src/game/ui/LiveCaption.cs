using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>Keeps a caption that no window writes in the current language.</summary>
public sealed class LiveCaption(CaptionedWidget widget, Func<sc_language, string> text) : Behaviour
{
    sc_language language = null!;

    protected override void OnEnabled() => CatchUp();

    protected override void OnStart() => language = Scene.Require<sc_language>(ObjectNames.Language);

    protected override void OnLateFrame() => widget.text = text(language);
}
