namespace Crownmarch.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Its own running body, kept at hand because every moving collider asks for it in every step.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>On the object at the top of a family, the count of the family's moves: while it holds, every pose in the family holds.</summary>
    internal long FamilyMoves => lastMove;

    /// <summary>Its layer changed: if a collider of it waits, the world's waiting colliders are to be sorted out again.</summary>
    void RelayerColliders()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider { Waiting.Layer: >= 0 }) continue;
            Engine.Physics.Relayered();
            return;
        }
    }

    /// <summary>
    /// Has the colliders on and below it look for their body again, since one came or went or the family was rearranged.
    /// </summary>
    /// <param name="changed">They are also to be measured again; a new parent marks them so by moving them.</param>
    internal void Regrouped(bool changed)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider collider) continue;
            collider.Regroup();
            if (changed) collider.Changed();
        }

        for (int i = 0; i < children.Count; i++) children[i].Regrouped(changed);
    }
}
