using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Physics;

/// <summary>Breaks shown meshes into shards that fly apart, tumble and vanish. The shards are on this object's layer.</summary>
public sealed class MeshShatterer : Behaviour
{
    const int ShardCount = 7;
    const float ShardMass = 0.5f, ThinnestShard = 0.04f;
    const float BurstSpeed = 2.2f, Toss = 1.5f, FastestSpin = 9;
    const float ShortestLife = 3, LongestLife = 5;

    static readonly Surface Splinters = new("splinters", Friction: 0.7f, Bounce: 0.25f);
    static readonly ConditionalWeakTable<Mesh, Mesh[]> Broken = [];

    /// <summary>Replaces an object that has a <see cref="MeshView"/> by its shards; any other is just destroyed.</summary>
    /// <param name="velocity">Given to every shard besides its own way outward.</param>
    public void Shatter(SceneObject whole, Vector3 velocity)
    {
        if (whole.Get<MeshView>() is { Mesh: { } mesh } view)
            foreach (var shard in Broken.GetValue(mesh, static mesh => MeshShards.Split(mesh, ShardCount)))
            {
                var outward = whole.Rotation.Turn(shard.Bounds.Centre - mesh.Bounds.Centre).Unit();
                Throw(shard, view, velocity + (outward + Random.InBall() / 2) * BurstSpeed + Vector3.UnitY * Toss);
            }

        whole.Destroy();
    }

    void Throw(Mesh mesh, MeshView view, Vector3 velocity)
    {
        var shard = Scene.Add("shard", view.Owner.Position);
        (shard.Rotation, shard.LocalScale, shard.Layer) = (view.Owner.Rotation, view.Owner.WorldScale, Owner.Layer);
        shard.Add(new MeshView { Mesh = mesh, Material = view.Material, Tint = view.Tint });

        // The boxes of neighbouring shards would overlap and throw each other about.
        const float Snug = 0.7f;
        var size = Vector3.Max(mesh.Bounds.Size * Snug, new Vector3(ThinnestShard) / Vector3.Abs(shard.WorldScale));
        shard.Add(new BoxCollider { Centre = mesh.Bounds.Centre, Size = size, Surface = Splinters });
        shard.Add(new RigidBody { Mass = ShardMass, Velocity = velocity, Spin = Random.InBall() * FastestSpin });
        shard.DestroyAfter(Random.Real(ShortestLife, LongestLife));
    }
}
