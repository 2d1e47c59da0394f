namespace Crownmarch.Game.Scene.People;

/// <summary>Something other than a person that blows wear down, such as a tree. It sits on the root of what is hit.</summary>
public interface IDamageable
{
    void Damage(float power, Vector3 direction);
}
