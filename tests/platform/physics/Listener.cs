/*
 * Records the physics callbacks its object gets, so that a test can step the engine and then check
 * contacts, visits in order ("+name" on entering, "-name" on leaving) and steps spent inside.
 */
namespace Crownmarch.Tests.Platform.Physics;

/// <summary>Keeps what physics tells its object.</summary>
sealed class Listener : Behaviour
{
    public List<Contact> Contacts { get; } = [];
    public List<string> Visits { get; } = [];
    public int StepsInside { get; private set; }

    protected override void OnContact(Contact contact) => Contacts.Add(contact);

    protected override void OnEntered(Collider other) => Visits.Add($"+{other.Owner.Name}");

    protected override void OnInside(Collider other) => StepsInside++;

    protected override void OnLeft(Collider other) => Visits.Add($"-{other.Owner.Name}");
}
