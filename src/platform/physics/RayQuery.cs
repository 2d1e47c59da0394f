namespace Crownmarch.Platform.Physics;

/// <summary>One cast on its way through the grid, with the nearest hit so far.</summary>
/// <param name="mover">When given, the ray stands for this body and meets only what would stop it.</param>
struct RayQuery(Ray ray, float length, int layers, RigidBody? mover = null)
{
    public readonly Ray Ray = ray;
    public float Distance = length;
    Collider? nearest;
    Vector3 normal;

    public void Try(Collider collider)
    {
        if ((layers & 1 << collider.Owner.Layer) == 0 || !RayTests.Crosses(Ray, collider.Bounds, Distance)) return;
        if (mover is not null && (collider.IsTrigger || collider.Body == mover)) return;
        if (collider.Cast(Ray, fromBehind: mover is not null, ref Distance, ref normal)) nearest = collider;
    }

    public readonly bool Found(out RayHit hit)
    {
        hit = nearest is null ? default : new RayHit(nearest, Ray.At(Distance), normal, Distance);
        return nearest is not null;
    }
}
