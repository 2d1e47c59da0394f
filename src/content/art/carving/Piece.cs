using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Carving;

/// <summary>One rigid piece of a figure in all its levels of detail, ready to be shown on any number of objects.</summary>
public sealed class Piece
{
    const float MiddleFrom = 9, FarFrom = 26;

    readonly Mesh? mesh;
    readonly DetailLevel[] details;
    readonly bool isDyed;

    /// <param name="size">Stretches the distances at which detail is lost, for something bigger than a man.</param>
    public Piece(Func<Detail, Model> carve, float size = 1)
    {
        var meshes = Array.ConvertAll(Enum.GetValues<Detail>(), detail => carve(detail) is { IsEmpty: false } model ? model.ToMesh() : null);
        isDyed = meshes.Any(level => level?.Vertices.Any(vertex => vertex.Tint > 0) ?? false);

        // A mesh without a tinted corner is tinted all over, so a level that has lost its dyed parts keeps a trace of one.
        foreach (var level in meshes.OfType<Mesh>().Where(_ => isDyed)) level.Vertices[0].Tint = MathF.Max(level.Vertices[0].Tint, 0.01f);
        mesh = meshes[0];
        details = [new(MiddleFrom * size, meshes[1]), new(FarFrom * size, meshes[2])];
    }

    /// <summary>Shows it on an object; what is dyed will take the wearer's livery.</summary>
    public MeshView ShowOn(SceneObject owner)
    {
        var view = ShowOn(owner, isDyed ? DyedCloth.DyeOf(Livery.Plain.colour) : Colour.White);
        if (isDyed) owner.Add(new DyedCloth(view));
        return view;
    }

    /// <summary>Shows it with a dye that no livery changes.</summary>
    public MeshView ShowOn(SceneObject owner, Colour dye) => owner.Add(new MeshView { Mesh = mesh, Details = details, Tint = dye });

    /// <summary>Shows it in place of another piece.</summary>
    public void Replace(MeshView view) => (view.Mesh, view.Details) = (mesh, details);

    public Template AsTemplate(string name) => new(name, root => ShowOn(root));
}
