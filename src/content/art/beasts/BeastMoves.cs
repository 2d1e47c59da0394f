/*
 * Turns one beast's measures into clips by posing its skeleton at a time that runs from 0 to 1
 * over each clip. Most clips set the barrel, neck, skull and tail first and then plant the feet at
 * places on the ground, so that the legs follow from the body. The fall is keyed bone by bone
 * instead and then copied. Bake ends each pose by aiming the reins, which depend on where neck and
 * skull have come to rest.
 */
using Crownmarch.Content.Art.Carving;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>Bakes the clips of one beast.</summary>
sealed class BeastMoves(Beast beast)
{
    /// <summary>
    /// Mounts also reads this, to play the idle clip at its own pace.
    /// </summary>
    public const float IdleSeconds = 5;

    readonly Breed breed = beast.Breed;

    /// <summary>The ground that one lap of a gait covers.</summary>
    public float Lap(BeastGait gait) => gait.Stride.Length * breed.LegHeight;

    public Clip Idle() => Bake("idle", IdleSeconds, loops: true, (time, pose) =>
    {
        // Breathes downward only, between 0 and 1 cm below rest, so the legs are not asked to
        // stretch.
        pose.RootPosition += Vector3.UnitY * 0.005f * (float.SinPi(4 * time) - 1);
        pose.Rotations[Beast.Neck] = Rotations.FromEuler(3 + 3 * float.SinPi(2 * time), 7 * float.CosPi(2 * time), 0);
        pose.Rotations[Beast.Skull] = Rotations.FromEuler(3 * float.SinPi(6 * time), 0, 0);
        // The fourth power keeps the tail still near both ends of the clip and lets it swish in
        // the middle, so the loop shows no seam.
        pose.Rotations[Beast.Tail] = Rotations.FromEuler(0, 0, 16 * float.SinPi(8 * time) * MathF.Pow(float.SinPi(time), 4));
        Stand(pose);
    });

    /// <param name="speed">Metres a second at which the clip, left to itself, keeps pace with the ground.</param>
    public Clip Going(BeastGait gait, float speed, bool backward = false) => Bake(backward ? "back" : gait.Name, Lap(gait) / speed, loops: true, (time, pose) =>
    {
        // Measured in half turns for SinPi and CosPi. It is 0 half a stance after phase 0, at
        // which a foot comes down in walk and trot; the gallop has its own offset. Going backward
        // runs the same gait in reverse.
        float size = breed.LegHeight, beat = 2 * gait.Beats * ((backward ? 1 - time : time) - (gait.Beats == 1 ? 0.33f : gait.Stride.Duty / 2));
        // Lowest where the beat is 0. A trot sinks between 0.019 and 0.075 of the leg height, so
        // the body stays under its rest height and the feet can reach the ground.
        pose.RootPosition -= Vector3.UnitY * size * (0.03f + gait.Bounce * (0.6f + float.CosPi(beat)));
        pose.Rotations[0] = Rotations.FromEuler(gait.Rock * float.SinPi(beat), 0, 0);
        pose.Rotations[Beast.Neck] = Rotations.FromEuler(gait.Stretch * breed.Neck.Rise / 50 + (3 + gait.Rock) * float.CosPi(beat - 0.2f), 0, 0);
        // Takes back what the neck's stretch adds, so the face keeps about its angle. Both scale
        // with the rise: a trot lowers the neck by 8 degrees at a rise of 50, and by about 6 at
        // 38.
        pose.Rotations[Beast.Skull] = Rotations.FromEuler(-gait.Stretch * breed.Neck.Rise / 45, 0, 0);
        pose.Rotations[Beast.Tail] =
            Rotations.FromEuler(2.4f * gait.Stretch * breed.Tail.Droop / 72 + 1.6f * gait.Rock * float.SinPi(beat - 0.6f), 0, 5 * float.SinPi(2 * time));
        for (int leg = 0; leg < Beast.Legs.Length; leg++)
        {
            // The phase since this foot came down. It can be negative, as low as -0.75 in a walk,
            // so Stride.At has to treat phases a whole lap apart alike.
            var (ahead, up, _) = gait.Stride.At((backward ? 1 - time : time) - gait.Footfalls[leg]);
            Plant(pose, leg, new Vector3(0, up * (leg < 2 ? 1 : 0.75f), ahead) * size);
        }
    });

    /// <summary>Nose to the ground, or with a negative reach to the sky.</summary>
    public Clip Reaching(string name, float neck, float skull) => Bake(name, 2.4f, loops: true, (time, pose) =>
    {
        pose.Rotations[0] = Rotations.FromEuler(0.06f * neck, 0, 0);
        pose.RootPosition -= Vector3.UnitY * 0.03f * breed.LegHeight;
        pose.Rotations[Beast.Neck] = Rotations.FromEuler(neck + 2 * float.SinPi(2 * time), 6 * float.CosPi(2 * time), 0);
        pose.Rotations[Beast.Skull] = Rotations.FromEuler(skull + 3 * float.SinPi(8 * time), 0, 0);
        Stand(pose);
    });

    /// <summary>It gathers itself and lunges; the blow falls after half a second.</summary>
    public Clip Attack()
    {
        // Forward shift in leg lengths, the body's pitch, and the neck's pitch.
        var lunge =
            new Curve((0, default), (0.28f, new(-0.16f, 5, 18)), (0.46f, new(0.42f, -16, 0.7f * breed.Neck.Rise)), (0.6f, new(0.36f, -10, -14)), (1, default));
        return Bake("attack", 1.05f, loops: false, (time, pose) =>
        {
            var at = lunge.At(time);
            // Nothing while the body pitches forward to gather itself, and a full leg height at
            // the lunge's -16 degrees. It lifts the body and throws the forelegs up and ahead,
            // while the hind feet stay planted.
            float rear = MathF.Max(0, -at.Y) / 16 * breed.LegHeight;
            pose.RootPosition += new Vector3(0, 0.1f * rear - 0.1f * MathF.Abs(at.X) * breed.LegHeight, at.X * breed.LegHeight);
            pose.Rotations[0] = Rotations.FromEuler(at.Y, 0, 0);
            pose.Rotations[Beast.Neck] = Rotations.FromEuler(at.Z, 0, 0);
            for (int leg = 0; leg < Beast.Legs.Length; leg++) Plant(pose, leg, leg < 2 ? new Vector3(0, 0.5f, 0.8f) * rear : default);
        });
    }

    /// <param name="slide">How far its speed carries it along the ground; with none it sinks where it stands.</param>
    public Clip Fall(string name, float slide)
    {
        // Lying on its side, the beast rests on its width, so the barrel's centre stops 1.1
        // half-widths above the ground: for the default horse it sinks 0.80 m from 1.10.
        float drop = breed.BarrelHeight - 1.1f * breed.Girth.Width, stumble = slide > 0 ? 20 : 10;
        var fall = new ClipBuilder(beast.Skeleton, name, slide > 0 ? 1.3f : 1.6f)
            .Shift((0, default), (0.3f, new(0, -0.3f * drop, 0.55f * slide)), (0.62f, new(-0.2f, -drop, 0.9f * slide)),
                (0.72f, new(-0.24f, 0.04f - drop, 0.96f * slide)), (0.85f, new(-0.26f, -drop, slide)))
            .Turn("barrel", (0, default), (0.3f, new(stumble, 0, 12)), (0.62f, new(0, 0, 96)), (0.85f, new(0, 0, 84)))
            .Turn("neck", (0, default), (0.25f, new(-22, 0, 0)), (0.62f, new(15, 10, -8)), (0.9f, new(28, -10, 10)))
            .Pitch("skull", (0, 0), (0.9f, -18));
        foreach (var (leg, bone) in Beast.Legs.Index())
        {
            // Hind legs fold the other way and less far. The slack is 8 on the left and 22 on the
            // right, so the legs do not come to rest in matching pairs.
            float fold = leg < 2 ? 1 : -0.7f, slack = 8 + 14 * (leg % 2);
            fall.Pitch(beast.Skeleton[bone].Name, (0, 0), (0.2f, -62 * fold), (0.65f, -30 * fold), (1, -slack * fold))
                .Pitch(beast.Skeleton[bone + 1].Name, (0, 0), (0.2f, 120 * fold), (0.65f, 60 * fold), (1, 2 * slack * fold));
        }

        var keyed = fall.Build();
        // Baked a second time so that the reins are aimed as well. The copy overwrites all
        // rotations, theirs included, which is why the aiming has to come after it.
        return Bake(name, keyed.Seconds, loops: false, (time, pose) =>
        {
            var fallen = keyed.PoseAt(time);
            fallen.Rotations.CopyTo(pose.Rotations, 0);
            pose.RootPosition = fallen.RootPosition;
        });
    }

    /// <summary>
    /// The joined delegates run in order on the same pose, so the reins are aimed last. Their bones
    /// exist on a beast without tack too.
    /// </summary>
    Clip Bake(string name, float seconds, bool loops, Action<float, Pose> poser) =>
        new(name, beast.Skeleton, seconds, loops, poser + ((_, pose) => Beast.TightenReins(pose)));

    void Stand(Pose pose)
    {
        for (int leg = 0; leg < Beast.Legs.Length; leg++) Plant(pose, leg, Vector3.UnitZ * (leg % 2 == 0 ? 0.03f : -0.03f));
    }

    void Plant(Pose pose, int leg, Vector3 offset)
    {
        bool fore = leg < 2;
        // Starts from the spot below the leg's joint in the rest skeleton, not in the pose, so the
        // feet hold their ground while the body moves over them. Hind feet stand a tenth of the
        // leg height further back.
        var place = beast.Skeleton[Beast.Legs[leg]].Position.Flat() + offset - Vector3.UnitZ * (fore ? 0 : 0.1f * breed.LegHeight);
        Limbs.Reach(pose, Beast.Legs[leg], beast.ShinLength, place, fore ? Vector3.UnitZ : -Vector3.UnitZ, jointInFront: fore);
    }
}
