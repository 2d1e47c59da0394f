namespace Crownmarch.Game.Scene.People;

/// <summary>A hunted animal, which arrows hurt as well as blows.</summary>
public interface IAnimal : IDamageable
{
    /// <summary>The point that a bow aims at.</summary>
    SceneObject target_bone { get; }
}
