/*
 * Keeps a turned box that can be carried into another frame, measured from, or made into a
 * collider.
 */
namespace Crownmarch.Content.Art.Places;

/// <summary>An unseen box that stops people, arrows and the camera.</summary>
readonly record struct Obstacle(Vector3 Centre, Vector3 Size, Quaternion Rotation)
{
    public Obstacle CarriedBy(Spot spot) => new(spot.Carry(new Spot(Centre)).Position, Size, spot.Rotation * Rotation);

    /// <summary>
    /// Measured in the box's own frame: 0 inside, and 3 for a point 4 along x from a 2-wide box's
    /// centre.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(Rotation.TurnBack(point - Centre)) - Size / 2, Vector3.Zero).Length();

    public SceneObject AddTo(SceneObject parent)
    {
        var obstacle = parent.AddChild("obstacle");
        obstacle.SetLocalPose(Centre, Rotation);
        obstacle.Add(new BoxCollider { Size = Size });
        return obstacle;
    }
}
