namespace Crownmarch.Platform.Scenes;

/// <summary>
/// Something that can be destroyed: an object or a component. It goes at the end of the frame, and from then on
/// <see cref="Existence.Exists"/> is false for everyone who still holds it.
/// </summary>
public abstract class ScenePiece
{
    public abstract Engine Engine { get; }

    internal bool IsGone { get; set; }

    /// <summary>It goes at the end of this frame, or has gone.</summary>
    internal bool IsDoomed { get; set; }

    public void Destroy()
    {
        if (!IsGone) Engine.Scene.Doom(this);
    }

    /// <summary>Takes it out of the scene at once. For tools: not while anyone walks its parent's children.</summary>
    public void DestroyNow()
    {
        Destroy();
        Remove();
    }

    /// <summary>Destroys it after so many seconds of game time.</summary>
    public void DestroyAfter(float seconds) => Engine.Scheduler.Add(this, seconds, Destroy);

    internal abstract void Remove();
}
