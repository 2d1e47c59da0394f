namespace Crownmarch.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Action[] preparations;
    int prepared;

    internal SceneLoad(SceneDefinition scene, Action[] preparations)
    {
        Scene = scene;
        this.preparations = preparations;
    }

    public SceneDefinition Scene { get; }

    /// <summary>From 0 to 1; building the scene is the last step.</summary>
    public float Progress => IsDone ? 1 : prepared / (preparations.Length + 1f);

    public bool IsDone { get; internal set; }

    /// <summary>Does the next preparation; false when none is left.</summary>
    internal bool Prepare()
    {
        if (prepared == preparations.Length) return false;
        preparations[prepared++]();
        return true;
    }
}
