namespace Crownmarch.Content.Art.Places;

/// <summary>Somewhere to stand, and the way to face there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public Quaternion Rotation => Rotations.FromYaw(Yaw);

    /// <summary>A spot given in this one's own frame, as seen from outside it.</summary>
    public Spot Carry(Spot local) => new(Position + Rotation.Turn(local.Position), Yaw + local.Yaw);

    /// <summary>Makes an empty object here, to wire to a behaviour.</summary>
    public SceneObject AddTo(Stage scene, string name) => scene.Add(name, Position, Vector3.UnitY * Yaw);

    public SceneObject AddTo(SceneObject parent, string name) => parent.AddChild(name, Position, Vector3.UnitY * Yaw);
}
