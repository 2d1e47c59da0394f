namespace Crownmarch.Content.Art.Carving;

/// <summary>Poses limbs of two bones by where they should end. Such bones hang straight down at rest and follow each other in the skeleton.</summary>
public static class Limbs
{
    /// <summary>Bends a limb so that its end comes as near to a target as it can.</summary>
    /// <param name="joint">The way that the knee or elbow points.</param>
    /// <param name="jointInFront">True for a knee, false for an elbow or a hock.</param>
    /// <returns>The direction of the lower bone.</returns>
    public static Vector3 Reach(Pose pose, int upper, float lowerLength, Vector3 target, Vector3 joint, bool jointInFront)
    {
        float upperLength = pose.Skeleton[upper + 1].Position.Length();
        Vector3 start = pose.ModelPosition(upper), line = (target - start).Unit(), bulge = Across(joint, line);
        float distance = Math.Clamp(start.DistanceTo(target), 0.25f * upperLength, 0.999f * (upperLength + lowerLength));
        float along = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var middle = line * along + bulge * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));

        var hinge = Vector3.Cross(line, jointInFront ? bulge : -bulge);
        Vector3 upperLine = middle.Unit(), lowerLine = (line * distance - middle).Unit();
        pose.SetModelRotation(upper, Hanging(upperLine, Vector3.Cross(hinge, upperLine)));
        pose.SetModelRotation(upper + 1, Hanging(lowerLine, Vector3.Cross(hinge, lowerLine)));
        return lowerLine;
    }

    /// <summary>The turn that lays a hanging bone along a line, with its front as near to a direction as it can be.</summary>
    public static Quaternion Hanging(Vector3 line, Vector3 front) => Rotations.Along(Across(front, line), -line);

    /// <summary>The direction of that part of a vector which is square to a unit line.</summary>
    public static Vector3 Across(Vector3 vector, Vector3 line) => (vector - line * Vector3.Dot(vector, line)).Unit();
}
