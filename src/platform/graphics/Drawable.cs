namespace Crownmarch.Platform.Graphics;

/// <summary>Something that cameras see while it is enabled and its object is active.</summary>
public abstract class Drawable : Component
{
    /// <summary>Its place in the graphics world's list, so that it can leave without a search.</summary>
    internal int Slot = -1;

    protected override void OnEnabled() => Engine.Graphics.Add(this);

    protected override void OnDisabled() => Engine.Graphics.Remove(this);

    /// <summary>Adds whatever the pass can see of it.</summary>
    internal abstract void Submit(CameraPass pass);
}
