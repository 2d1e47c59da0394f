namespace Crownmarch.Platform.Scenes;

public abstract partial class Behaviour
{
    /// <summary>The frame's animation phase, after the delayed calls and before <see cref="OnLateFrame"/>.</summary>
    internal virtual void OnAnimate() { }
}
