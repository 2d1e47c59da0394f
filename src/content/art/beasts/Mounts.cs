/*
 * Builds the template of a rideable animal from its name: the breed gives a Beast, the Beast its
 * clips, and the template puts model, rider's seat, colliders and sounds under one root. The
 * animation is steered by parameters, chiefly speed, from which Gait derives how far the animal is
 * into moving, trotting and galloping. Weigh turns that into a blend of five clips and Pace into
 * the rate they play at, so both must rest on the same thresholds. Speeds are divided by the leg
 * height, so a donkey changes gait sooner than a charger.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.People.Motion;
using Crownmarch.Content.Audio;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>Everything that can be ridden, by its item's name.</summary>
public static class Mounts
{
    const float Mass = 500, HoofFriction = 0.05f, SteerDegrees = 22;

    // Metres a second, for legs one metre long, at which one gait has wholly become the next.
    const float StillBelow = 0.1f, WalkFrom = 0.7f, WalkUpTo = 2.1f, TrotFrom = 2.9f, TrotUpTo = 4.8f, GallopFrom = 6;

    static readonly Fabric Black = Of(0x2A2523);

    /// <summary>
    /// An unknown name throws here, before there is a template. The beast and its repertoire are
    /// made once, outside the builder, and shared by whatever it builds.
    /// </summary>
    public static Template Template(string name)
    {
        // A breed without tack gets a saddle, and with it the reins that Beast adds to a beast
        // with tack. Trappings and barding are kept as they are.
        var beast = new Beast(BreedOf(name) is { Tack: Tack.None } bare ? bare with { Tack = Tack.Saddle } : BreedOf(name));
        var repertoire = RepertoireOf(beast);
        var breed = beast.Breed;
        return new Template(name, root =>
        {
            (root.Tag, root.Layer) = (Tags.Horse, Layers.Animals);

            // The mount's rules hold its body turned half round, so the model is turned back inside it.
            var body = root.AddChild("body", localEuler: new Vector3(0, 180, 0));
            var bones = beast.AddTo(body.AddChild("model", localEuler: new Vector3(0, 180, 0)));
            // Hangs on the barrel's bone, so it rises, pitches and falls with the body. The height
            // puts a rider's seat, Gaits.SeatHeight above this point, at the breed's seat height.
            bones[0].AddChild("bone", Vector3.UnitY * (breed.SeatHeight - Gaits.SeatHeight - breed.BarrelHeight));
            body.Add(new Puppet(repertoire));
            // Slanted across to the lance's tip, so that it meets anyone from dead ahead to a pace aside.
            root.AddChild("spear_pont", new Vector3(-0.12f, 1.85f, 0.3f), new Vector3(4, 16, 0));
            root.Add(beast.NewShadow(bones));

            // It stands on a capsule, which takes slopes smoothly; the box is the length of it that blows and crowds meet.
            root.Add(new RigidBody { Mass = Mass, FixedRotation = true });
            // Centred at half the barrel's height and as tall as the barrel's middle is high, so
            // it carries the mount from the ground at the root's origin.
            root.Add(new CapsuleCollider
            {
                Radius = 0.42f,
                Height = breed.BarrelHeight,
                Centre = Vector3.UnitY * (breed.BarrelHeight / 2),
                Friction = HoofFriction,
            });
            // A child of the root and not of a bone, so it keeps its place whatever the clips do.
            // The depth added at either end takes in chest and rump: a warhorse's box is 1.78 m
            // long.
            root.AddChild("collider", Vector3.UnitY * breed.BarrelHeight).Add(new BoxCollider
            {
                Size = new Vector3(2 * breed.Girth.Width, 1.8f * breed.Girth.Depth, breed.Length + 2 * breed.Girth.Depth),
                Friction = HoofFriction,
            });
            root.Add(new sc_horse { sound_idle = Sounds.HorseIdle, sound_walk = Array.ConvertAll(Sounds.HorseWalk, bank => new ClassAudioClip(bank)) });
        });
    }

    static Breed BreedOf(string name) => name switch
    {
        "donkey" => new(Of(0x8E8880), Of(0x4A4540))
        {
            Height = 1.1f,
            Length = 0.8f,
            Girth = (0.235f, 0.265f),
            Shin = 0.033f,
            Neck = (0.48f, 38, 0),
            Head = (0.48f, 0.088f, 38, 0.7f),
            Ears = 0.27f,
            Tail = (0.5f, 0.04f, 80),
            Crest = 0.06f,
            Belly = Ivory,
            Muzzle = Ivory,
        },
        "mule" => new(Of(0x5E4636), Black)
        {
            Height = 1.3f,
            Length = 0.95f,
            Girth = (0.255f, 0.3f),
            Shin = 0.037f,
            Neck = (0.6f, 42, 0),
            Head = (0.55f, 0.092f, 40, 0.68f),
            Ears = 0.24f,
            Tail = (0.62f, 0.055f, 78),
            Crest = 0.06f,
            Muzzle = Of(0xC9B393),
        },
        "camel" => new(Of(0xC9A06A), Of(0x8F6B40))
        {
            Height = 1.58f,
            Length = 1.1f,
            Girth = (0.28f, 0.36f),
            Neck = (0.9f, 46, 0.22f),
            Head = (0.46f, 0.095f, 6, 0.78f),
            Ears = 0.07f,
            Tail = (0.5f, 0.04f, 82),
            Crest = 0,
            Hump = 0.26f,
            Hooves = false,
            Muzzle = Of(0xB08A58),
        },
        "farm_horse" => new(Of(0x9A6238), Of(0xD6BE8C)) { Girth = (0.29f, 0.34f), Shin = 0.047f, Neck = (0.68f, 45, -0.04f), Socks = Ivory, Blaze = true },
        "steppe_horse" =>
            new(Of(0xC7A670), Black) { Height = 1.32f, Length = 0.98f, Girth = (0.265f, 0.31f), Neck = (0.62f, 46, -0.03f), Socks = Black, Belly = Ivory },
        "courser" =>
            new(Of(0xD5D2CC), Of(0x8A8782)) { Height = 1.48f, Girth = (0.255f, 0.31f), Shin = 0.037f, Neck = (0.78f, 54, -0.06f), Socks = Of(0x9A9792) },
        "warhorse" => new(Of(0x6A3B24), Black)
        {
            Height = 1.5f,
            Length = 1.1f,
            Girth = (0.28f, 0.34f),
            Shin = 0.047f,
            Neck = (0.76f, 54, -0.06f),
            Socks = Black,
            Tack = Tack.Trappings,
        },
        "barded_charger" => new(Of(0x35302E), Black)
        {
            Height = 1.54f,
            Length = 1.12f,
            Girth = (0.28f, 0.35f),
            Shin = 0.05f,
            Neck = (0.78f, 56, -0.07f),
            Socks = Ivory,
            Tack = Tack.Barding,
        },
        _ => throw new KeyNotFoundException($"There is no mount \"{name}\"."),
    };

    /// <summary>
    /// Sets up one layer of three acts: two falls and the blend of gaits. The local functions read
    /// the parameters through the handles taken at the top.
    /// </summary>
    static Repertoire RepertoireOf(Beast beast)
    {
        var (moves, repertoire, legs) = (new BeastMoves(beast), new Repertoire(beast.Skeleton), beast.Breed.LegHeight);
        var speed = repertoire.AddParameter(HorseParameters.Speed);
        var steering = repertoire.AddParameter(HorseParameters.Steering);
        var death = repertoire.AddParameter(HorseParameters.Death);

        // The throttle is at its end long before a gallop, so the gait goes by the speed alone.
        repertoire.AddParameter(HorseParameters.Throttle);

        (float Moving, float Trotting, float Galloping) Gait(ParameterValues v) =>
            (Maths.Progress(StillBelow, WalkFrom, MathF.Abs(v[speed]) / legs), Maths.Progress(WalkUpTo, TrotFrom, v[speed] / legs),
                Maths.Progress(TrotUpTo, GallopFrom, v[speed] / legs));

        // Gives each clip its share, in the order of the gaits array below. The shares add up to 1
        // and none is negative, because a gait starts to come in only after the one before it is
        // complete. With legs of 1 m, 2.5 m/s is half walk and half trot. Trot and gallop look at
        // the signed speed, so going backward stays with the clip at 4.
        void Weigh(ParameterValues v, Span<float> weights)
        {
            var (moving, trotting, galloping) = Gait(v);
            (weights[0], weights[v[speed] < 0 ? 4 : 1], weights[2], weights[3]) = (1 - moving, moving - trotting, trotting - galloping, galloping);
        }

        // Gives laps a second: the speed over the ground that one lap covers, so that the hooves
        // do not slide.
        float Pace(ParameterValues v)
        {
            var (moving, trotting, galloping) = Gait(v);
            // Blends the laps as Weigh blends the clips. With legs of 1 m at 2.5 m/s, half of 1.35
            // and half of 2.4 make 1.875 m, or 1.33 laps a second.
            float lap = PlainMaths.Mix(PlainMaths.Mix(moves.Lap(BeastGait.Walk), moves.Lap(BeastGait.Trot), trotting), moves.Lap(BeastGait.Gallop), galloping);
            // At a standstill the idle clip runs at its own five seconds. Once the animal moves,
            // the speed counts as at least that of a full walk, or the first steps would be played
            // in slow motion.
            return moving == 0 ? 1 / BeastMoves.IdleSeconds : MathF.Max(MathF.Abs(v[speed]), WalkFrom * legs) / lap;
        }

        // Turns the neck by up to 22 degrees for a steering of 1, on top of the blended pose. That
        // moves the bit, so the aim baked into the clips no longer fits and the reins must be
        // tightened again.
        void Rein(ParameterValues v, Pose pose, float weight)
        {
            pose.Turn(Beast.Neck, Rotations.FromYaw(v[steering] * SteerDegrees * weight));
            Beast.TightenReins(pose);
        }

        // The order is fixed by the indices in Weigh: idle, walk, trot, gallop, back. The speeds
        // only set each clip's own length, since Pace decides how fast they play.
        Clip[] gaits = [moves.Idle(), moves.Going(BeastGait.Walk, 1.5f), moves.Going(BeastGait.Trot, 4),
            moves.Going(BeastGait.Gallop, 9), moves.Going(BeastGait.Walk, 1.5f, backward: true)];
        // The falls stand ahead of the gaits, and the one for a death of exactly 2 ahead of the
        // one for any death that is on. The first carries the body 2.6 m along the ground, the
        // second drops it on the spot.
        return repertoire.AddLayer(
            new Act(moves.Fall("fall_running", slide: 2.6f)) { When = v => v[death] == 2, Fade = 0.1f },
            new Act(moves.Fall("fall", slide: 0)) { When = v => v.IsOn(death) },
            new Act("move", gaits, Weigh) { Pace = Pace, Staggered = true, Adjust = Rein });
    }
}
