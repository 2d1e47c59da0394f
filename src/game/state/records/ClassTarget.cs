namespace Crownmarch.Game.State;

/// <summary>An area that armies or walkers wander to.</summary>
public sealed class ClassTarget
{
    public int index;
    public Vector3 _position;
    public Vector2 size;
}
