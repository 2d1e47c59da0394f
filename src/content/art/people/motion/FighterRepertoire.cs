using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.People.Motion;

/// <summary>The rules by which every person moves, whichever fighter design drives him.</summary>
public sealed class FighterRepertoire
{
    /// <summary>The speeds that a direction of length 1 stands for, in the current and in the earlier design.</summary>
    const float FullSpeed = 3.5f, EarlierFullSpeed = 3;

    /// <summary>The earlier design stops writing its direction once it is shorter than this.</summary>
    const float EarlierStandstill = 0.11f;

    /// <summary>A man who has been hit must ride out the jolt before a blow of his own shows.</summary>
    const float JoltSeconds = 0.3f;

    const float GuardShowsFrom = 0.3f, MostAimPitch = 60;

    // A rider leans forward from a trot to a full gallop (metres a second), by so many degrees at most.
    const float LeansFrom = 2, LeansUpTo = 9, GallopLean = 22;

    static readonly Lazy<Repertoire> Built = new(() => new FighterRepertoire().Build());

    readonly Repertoire repertoire = new(HumanRig.Skeleton);
    readonly Parameter forward, sideways, directionX, directionZ, speed, stance, haveShield, horse, shield, defence;
    readonly Parameter kick, attack, aimPitch, aimYaw, hit, doubleHit, hitIndex, hitShieldIndex, death, deathDirection;
    readonly Parameter ridingSpeed, saddlePitch;

    FighterRepertoire()
    {
        Parameter Add(string name, float initially = 0) => repertoire.AddParameter(name, initially);

        (forward, sideways) = (Add(FighterParameters.DirectionForward), Add(FighterParameters.DirectionSideways));
        (directionX, directionZ, speed) = (Add(FighterParameters.DirectionX), Add(FighterParameters.DirectionZ), Add(FighterParameters.Speed, 1));
        (stance, haveShield, horse) = (Add(FighterParameters.Stance, WeaponKind.Fists), Add(FighterParameters.HaveShield), Add(FighterParameters.Horse));
        (shield, defence) = (Add(FighterParameters.Shield), Add(FighterParameters.Defence));
        (kick, attack) = (Add(FighterParameters.Kick), Add(FighterParameters.Attack));
        (aimPitch, aimYaw) = (Add(FighterParameters.AimPitch), Add(FighterParameters.AimYaw));
        (hit, doubleHit) = (Add(FighterParameters.Hit), Add(FighterParameters.DoubleHit));
        (hitIndex, hitShieldIndex) = (Add(FighterParameters.HitIndex), Add(FighterParameters.HitShieldIndex));
        (death, deathDirection) = (Add(FighterParameters.Death), Add(FighterParameters.DeathDirection));
        (ridingSpeed, saddlePitch) = (Add(FighterParameters.RidingSpeed), Add(FighterParameters.SaddlePitch));

        // The fighters write these too, but the stance and the attack number already tell all that the clips need.
        Add(FighterParameters.OldFight);
        Add(FighterParameters.Weapon);
        Add(FighterParameters.WeaponHit);
    }

    public static Repertoire Shared => Built.Value;

    public static Clip ClipNamed(string name) => Shared.Clips.First(clip => clip.Name == name);

    Repertoire Build() => repertoire.AddLayer([.. WholeBody()]).AddLayer("spine", [.. UpperBody()]);

    IEnumerable<Act> WholeBody()
    {
        yield return new Act(Reactions.FallBackward()) { When = v => v.IsOn(death) && (v[death] == 2 || v.IsOn(deathDirection)), Fade = 0.12f };
        yield return new Act(Reactions.FallForward()) { When = v => v.IsOn(death), Fade = 0.12f };
        yield return new Act("ride", Array.ConvertAll(Carry.All, Gaits.Riding), ByCarry) { When = v => v.IsOn(horse), Staggered = true, Adjust = FollowHorse };
        foreach (var (index, carry) in Carry.All.Index())
        {
            yield return new Act($"move_{carry.Name}", Gaits.OnFoot(carry), (v, weights) => Gaits.Weigh(Velocity(v), weights))
            {
                When = v => CarryOf(v) == index,
                Pace = v => Gaits.Pace(Velocity(v)),
                Covers = v => new Vector3(Velocity(v).X, 0, Velocity(v).Y),
                Staggered = true,
            };
        }
    }

    IEnumerable<Act> UpperBody()
    {
        yield return new Act("free") { When = v => v.IsOn(death) || !IsBusy(v), Fade = 0.18f };

        var blocks = Array.ConvertAll(Carry.All, Reactions.Block);
        yield return Reaction("double_hit", v => v.IsOn(doubleHit), blocks, Reactions.Stagger, null);
        yield return Reaction("hit", _ => true, blocks, carry => Reactions.Flinch(carry, 1), carry => Reactions.Flinch(carry, -1));

        foreach (var (number, clip) in Attacks.All())
        {
            yield return new Act(clip)
            {
                When = v => AttackOf(v) == number,
                RestartedBy = kick,
                Fade = 0.1f,
                WholeBody = LegShare,
                Adjust = number == Attacks.BowShot ? Aim : null,
            };
        }

        yield return new Act(Reactions.Couched()) { When = v => v.IsOn(horse) && v[stance] == WeaponKind.Spear, Fade = 0.35f };
        yield return new Act("guard", Array.ConvertAll(Carry.All, Reactions.Guard), ByCarry) { Fade = 0.14f, WholeBody = LegShare };
    }

    /// <summary>A jolt in each carry: behind the guard, or reeling one way or, if there is a second, the other.</summary>
    Act Reaction(string name, Func<ParameterValues, bool> when, Clip[] blocks, Func<Carry, Clip> oneWay, Func<Carry, Clip>? otherWay) =>
        new(name, [.. blocks, .. Carry.All.Select(oneWay), .. otherWay is null ? [] : Carry.All.Select(otherWay)], (v, weights) =>
        {
            // The guard is up before the blow, whereas the word that it held takes a moment to come through.
            float blocked = MathF.Max(v[hitShieldIndex], v[shield]), other = otherWay is null ? 0 : 1 - MathF.Abs(v[hitIndex] - 1);
            int carry = CarryOf(v);
            weights[carry] = blocked;
            weights[carry + blocks.Length] = (1 - blocked) * (1 - other);
            if (other > 0) weights[carry + 2 * blocks.Length] = (1 - blocked) * other;
        })
        {
            When = v => IsReeling(v) && when(v),
            RestartedBy = hit,
            Fade = 0.06f,
            WholeBody = LegShare,
        };

    bool IsBusy(ParameterValues v) => AttackOf(v) != 0 || IsReeling(v) || v[shield] > GuardShowsFrom || v.IsOn(defence);

    bool IsReeling(ParameterValues v) => v.IsOn(hit) && v.SecondsSinceSet(hit) < (AttackOf(v) == 0 ? Reactions.Seconds : JoltSeconds);

    int AttackOf(ParameterValues v) => (int)MathF.Max(v[kick], v[attack]);

    int CarryOf(ParameterValues v) => Carry.IndexOf((int)v[stance], v.IsOn(haveShield));

    void ByCarry(ParameterValues v, Span<float> weights) => weights[CarryOf(v)] = 1;

    Vector2 Velocity(ParameterValues v)
    {
        var earlier = new Vector2(v[directionX], v[directionZ]);
        return earlier.Length() > EarlierStandstill ? earlier * (v[speed] * EarlierFullSpeed) : new Vector2(v[sideways], v[forward]) * FullSpeed;
    }

    /// <summary>A man who stands fights with his legs too; one who moves needs them for that, and a rider's stay in the stirrups.</summary>
    float LegShare(ParameterValues v) => v.IsOn(horse) ? 0 : Maths.Blend(1, 0.05f, Maths.Progress(0.3f, 1.2f, Velocity(v).Length()));

    /// <summary>His waist gives as the horse rocks, so that his head rides level.</summary>
    void FollowHorse(ParameterValues v, Pose pose, float weight)
    {
        float lean = GallopLean * Maths.Ease(LeansFrom, LeansUpTo, v[ridingSpeed]) * weight;
        pose.Turn(HumanRig.Spine, Rotations.FromEuler(lean - 1.4f * v[saddlePitch] * weight, 0, 0));
        pose.Turn(HumanRig.Head, Rotations.FromEuler(-0.8f * lean, 0, 0));
    }

    void Aim(ParameterValues v, Pose pose, float weight)
    {
        // The bow comes up to the aim as it is drawn and stays there; the waist shares the turn with the chest.
        float pitch = Math.Clamp(Maths.SignedAngle(v[aimPitch]), -MostAimPitch, MostAimPitch) * weight, yaw = Math.Clamp(v[aimYaw], -180, 100) * weight;
        var chest = pose.ModelRotation(HumanRig.Thorax);
        pose.Turn(HumanRig.Spine, Rotations.FromEuler(pitch, yaw, 0) * Rotations.FromYaw(-yaw / 2));
        pose.SetModelRotation(HumanRig.Thorax, Rotations.FromEuler(pitch, yaw, 0) * chest);
    }
}
