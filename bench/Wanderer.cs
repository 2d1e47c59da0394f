namespace Crownmarch.Bench;

/// <summary>Pushes a body from one random place of a square to the next, as a fighter is pushed.</summary>
sealed class Wanderer(RigidBody body, float reach) : Behaviour
{
    const float Speed = 3.5f, Eagerness = 100, Patience = 6;

    Vector3 goal;
    float waited = Patience;

    protected override void OnFrame()
    {
        var way = (goal - Owner.Position).Flat();
        if ((waited += FrameTime) >= Patience || way.Length() < 1)
            (goal, waited) = (new Vector3(Random.Spread(reach), 0, Random.Spread(reach)), Random.Real(0, 1));

        body.Accelerate((way.Unit() * Speed - body.Velocity).Flat() * FrameTime * Eagerness);
        Owner.Rotation = Rotations.Along(way);
    }
}
