namespace Crownmarch.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Its own running body, kept at hand because every moving collider asks for it in every step.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>On the object at the top of a family, the count of the family's moves: while it holds, every pose in the family holds.</summary>
    internal long FamilyMoves => lastMove;

    // On the object at the top of a family, the count of the times that something in it was set at an offset farther from its
    // parent than any it had had, or scaled anew: while it holds, nothing in the family can be farther from the top than it could.
    int stretches;

    /// <inheritdoc cref="stretches"/>
    internal int FamilyStretches => stretches;

    /// <summary>
    /// On the object at the top of a family: the layers of the waiting colliders that measure their reach from it, whose lists hear
    /// of its stretches. A siege's thousand treetops wait on a layer of their own, and need not hear that a man has drawn his bow.
    /// </summary>
    internal int WaitedLayers { get; set; }

    /// <summary>Something in its family may now reach farther from the top than it could.</summary>
    void Stretch()
    {
        top.stretches++;
        if (top.WaitedLayers != 0) Engine.Physics.FamilyStretched(top.WaitedLayers);
    }

    /// <summary>
    /// How far from the top of its family a point may be that lies this far from its origin, in the world's units as it is scaled
    /// now, in any turn of the objects between: the farthest offset yet of each, at its parent's scale. Its pose must be up to date.
    /// </summary>
    internal float ReachFromTop(float reach)
    {
        for (var below = this; below.Parent is { } above; below = above)
        {
            below.offsetReach = MathF.Max(below.offsetReach, below.localPosition.Length());
            var scale = Vector3.Abs(above.worldScale);
            reach += below.offsetReach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }

        return reach;
    }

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
