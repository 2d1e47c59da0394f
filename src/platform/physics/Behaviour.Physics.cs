namespace Crownmarch.Platform.Scenes;

// What physics tells a behaviour, enabled or not. Each call goes to the collider's object and to its body's.
public abstract partial class Behaviour
{
    protected PhysicsWorld Physics => Engine.Physics;

    /// <summary>Called in the step in which two solid colliders first touch.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>Called on both sides when a body's collider comes into a trigger.</summary>
    protected internal virtual void OnEntered(Collider other) { }

    /// <summary>Called on both sides in every step that a body's collider spends in a trigger.</summary>
    protected internal virtual void OnInside(Collider other) { }

    /// <summary>Called on both sides when a body's collider is in a trigger no more, also when one of them has gone.</summary>
    protected internal virtual void OnLeft(Collider other) { }
}
