namespace Crownmarch.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Its own running body, kept at hand because every moving collider asks for it in every step.</summary>
    internal RigidBody? Body { get; set; }
}
