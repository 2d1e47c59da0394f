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
        var shown = FindMeshFilters().Where(view => view is { Enabled: true, Mesh: not null });
        foreach (var group in shown.SelectMany(Instances).GroupBy(instance => instance.Material))
        {
            var mesh = MeshBuilding.Merge(group.Select(instance => (instance.Mesh, instance.View.Owner.WorldMatrix.Then(toLocal), instance.View.Tint)));
            var part = combined.AddChild("Combined mesh");
            part.Add(new MeshView { Mesh = mesh, Material = group.Key });
            if (create_collider) part.Add(new MeshCollider(mesh));
        }

        return combined;
    }

    /// <summary>Each material of a view with the sub-mesh that it draws: the k-th, or the last if there are fewer.</summary>
    static IEnumerable<(Material Material, Mesh Mesh, MeshView View)> Instances(MeshView view) => view.Materials.Length == 0
        ? [(view.Material, view.Mesh!, view)]
        : view.Materials.Select((material, k) => (material, view.Mesh!.SubMesh(Math.Min(k, view.Mesh!.SubMeshCount - 1)), view));

    static IEnumerable<MeshView> ViewsBelow(SceneObject parent, int levels) => levels == 0
        ? []
        : parent.Children.SelectMany(child => child.Components.OfType<MeshView>().Concat(ViewsBelow(child, levels - 1)));
}
