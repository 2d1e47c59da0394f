namespace Crownmarch.Game.Frontend.Tools;

/// <summary>Merges the meshes below its object into one for each material. The originals stay as they are.</summary>
public sealed class MeshCombiner : Behaviour
{
    const int DeepestLevel = 4;

    public bool create_collider = true;

    /// <summary>The views down to four levels below its object, each followed by those below it.</summary>
    public MeshView[] FindMeshFilters() => [.. ViewsBelow(Owner, DeepestLevel)];

    /// <returns>The new object, beside the combiner's own.</returns>
    public SceneObject Combine()
    {
        var combined = Scene.Add("CombinedMeshes", Owner.Position, Owner.Euler);
        combined.LocalScale = Owner.WorldScale;
        combined.MoveUnder(Owner.Parent);

        PlainMaths.Inverse(Owner.WorldMatrix, out var toLocal);
        foreach (var group in FindMeshFilters().Where(view => view is { Enabled: true, Mesh: not null }).GroupBy(view => view.Material))
        {
            var mesh = MeshBuilding.Merge(group.Select(view => (view.Mesh!, view.Owner.WorldMatrix.Then(toLocal), view.Tint)));
            var part = combined.AddChild("Combined mesh");
            part.Add(new MeshView { Mesh = mesh, Material = group.Key });
            if (create_collider) part.Add(new MeshCollider(mesh));
        }

        return combined;
    }

    static IEnumerable<MeshView> ViewsBelow(SceneObject parent, int levels) => levels == 0
        ? []
        : parent.Children.SelectMany(child => child.Components.OfType<MeshView>().Concat(ViewsBelow(child, levels - 1)));
}
