/*
 * Turns a model into flying debris. Shatter goes through every mesh the model shows, gets its
 * pieces from Cut or from the table of earlier cuts, has Throw make a moving shard of each, and
 * then destroys the model. Shards remove themselves after a few seconds.
 */
using System.Runtime.CompilerServices;

namespace Crownmarch.Game.Scene;

/// <summary>Breaks a model into wedges that fly apart, bounce and are cleared away.</summary>
public sealed class Shatterer : Behaviour
{
    const int Wedges = 6;
    const float BurstSpeed = 2.5f;
    const float SpinDegrees = 500;
    const float ShardRadius = 0.05f;
    const float ShardSeconds = 4;

    /// <summary>
    /// Each mesh is cut once and its pieces are used again, so they must not be altered in place.
    /// The keys are weak: an entry doesn't keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Mesh[]> Cuts = [];

    /// <summary>Replaces an object by the pieces of everything that it shows, thrown along <paramref name="push"/>.</summary>
    public void Shatter(SceneObject model, Vector3 push)
    {
        foreach (var view in model.AllBelow<MeshView>())
        {
            if (view.Mesh is null) continue;
            foreach (var piece in Cuts.GetValue(view.Mesh, Cut)) Throw(view, piece, push);
        }

        // Comes last, because Throw still reads the place, scale and material of the model's
        // views.
        model.Destroy();
    }

    /// <summary>Shares a mesh's triangles out among wedges around its thinnest axis.</summary>
    public static Mesh[] Cut(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        // On a tie the earlier axis wins. A size of (2, 0.1, 1) gives 1, so the wedges are laid
        // out by z and x.
        int thin = size.X <= size.Y && size.X <= size.Z ? 0 : size.Y <= size.Z ? 1 : 2;

        int WedgeOf(int[] triangle)
        {
            // The triangle's middle decides, so triangles go whole into one wedge and the pieces
            // have jagged edges.
            var offset = triangle.Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Vertices[corner].Position) / 3 - mesh.Bounds.Centre;
            // Each wedge spans 60 degrees: a yaw of 130 gives 130 * 6 / 360 = 2.17, cut to 2.
            return (int)(Rotations.YawOf(new Vector3(offset[(thin + 1) % 3], 0, offset[(thin + 2) % 3])) * Wedges / 360);
        }

        // A wedge without triangles forms no group, so there may be fewer than six pieces. Corners
        // are copied out for each triangle, which is why the new indices simply count up.
        return [.. mesh.Indices.Chunk(3).GroupBy(WedgeOf)
            .Select(wedge => wedge.SelectMany(triangle => triangle).Select(corner => mesh.Vertices[corner]).ToArray())
            .Select(corners => new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]))];
    }

    void Throw(MeshView view, Mesh piece, Vector3 push)
    {
        var whole = view.Owner;
        var shard = Scene.Add(Tags.Flindar, whole.ToWorld(piece.Bounds.Centre), whole.Euler);
        (shard.Tag, shard.Layer) = (Tags.Flindar, Layers.Debris);

        // The piece keeps the whole mesh's coordinates; shifting it back by its centre makes the
        // shard spin about its own middle.
        var look = shard.AddChild("piece", -piece.Bounds.Centre * whole.WorldScale);
        look.LocalScale = whole.WorldScale;
        look.Add(new MeshView { Mesh = piece, Material = view.Material, Tint = view.Tint });

        var outward = (shard.Position - whole.ToWorld(view.Mesh!.Bounds.Centre)).Unit();
        // The minimum on each axis gives even a flat piece a box with some thickness.
        shard.Add(new BoxCollider { Size = Vector3.Max(piece.Bounds.Size * whole.WorldScale, new Vector3(ShardRadius)) });
        shard.Add(new Body
        {
            Velocity = push + (outward + Vector3.UnitY + Random.InBall()) * BurstSpeed / 2,
            Spin = Random.InBall() * SpinDegrees * Maths.RadiansPerDegree,
        });
        shard.DestroyAfter(ShardSeconds);
    }
}
