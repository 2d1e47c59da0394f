using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>An arrow in flight. It hurts the first thing that it meets, and then sticks or vanishes.</summary>
public sealed class sc_arrow : Behaviour
{
    const float Gravity = 8;
    const float LongestFlight = 60, StuckSeconds = 5;

    public float speed = 100;
    public int power = 10;

    /// <summary>It burns, and so hurts siege machines.</summary>
    public bool fire;

    public IReadOnlyList<Sound> sound_round_hit = [];

    /// <summary>What shows in flight, and what shows once it has stuck.</summary>
    public SceneObject? transform_0, transform_1;

    /// <summary>Who shot it; nobody for a tower.</summary>
    public IPerson? root;

    public Vector3 velocity;

    protected override void OnStart()
    {
        velocity = Owner.Forward * speed;
        Owner.DestroyAfter(LongestFlight);
    }

    protected override void OnFrame()
    {
        if (FrameTime == 0) return;
        if (root?.Owner.Exists() == false) root = null;

        // Tested along the very step that it is about to take, or a long frame could carry it through the ground.
        velocity -= Vector3.UnitY * Gravity * FrameTime;
        var next = Owner.Position + velocity * FrameTime;
        if (Physics.CastLine(Owner.Position, next, out var hit) && !IsShooters(hit.Object)) Land(hit.Collider.Owner, hit.Point);
        else Owner.SetPose(next, Rotations.Along(velocity));
    }

    bool IsShooters(SceneObject part) => root is not null && (part.Root == root.Owner || sc_horse.Of(part)?.script_man == root);

    void Land(SceneObject struck, Vector3 point)
    {
        Owner.Position = point;
        Hurt(struck, point);

        if (struck.Tag is Tags.Shield or Tags.Dinamic or Tags.Siege) Owner.MoveUnder(struck);
        transform_0?.Active = false;
        transform_1?.Active = true;
        Destroy();
        Owner.DestroyAfter(StuckSeconds);
    }

    void Hurt(SceneObject struck, Vector3 point)
    {
        var whole = struck.Root;
        var person = whole.Get<IPerson>();

        if (struck.Tag == Tags.Shield)
        {
            person?.ShieldDamage(power / 2, HitMaterial.Arrow);
        }
        else if (person is not null)
        {
            Owner.Destroy();
            if (root is null || (person.team != root.team && root is not Fighter { damage: false })) person.Damage(power, point, HitMaterial.Arrow, root);
        }
        else if (fire && whole.Get<sc_siege>() is { } machine)
        {
            machine.Damage(power / 2);
        }
        else if (sc_horse.Of(struck) is { } mount)
        {
            // An arrow left where it struck would hang in the air behind the horse.
            Owner.MoveUnder(mount.body);
            mount.Damage(power / 2, HitMaterial.Arrow);
        }
        else if (struck.GetAbove<IAnimal>() is { } animal)
        {
            Owner.Destroy();
            animal.Damage(power, Owner.Forward);
        }
        else if (root is not null && struck.Tag == Tags.Target)
        {
            Scene.Require<sc_game>(ObjectNames.Game).HitTarget(root.Owner, Owner, struck);
        }
        else if (sound_round_hit.Count > 0)
        {
            Audio.PlayAt(Random.Pick(sound_round_hit), point);
        }
    }
}
