using Crownmarch.Content.Art.Carving;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>A breed made flesh: its skeleton and the pieces that hang on it.</summary>
public sealed class Beast
{
    public const int Neck = 1, Skull = 2, Tail = 3;

    /// <summary>The upper bones of the legs: left and right fore, then left and right hind.</summary>
    public static readonly int[] Legs = [4, 6, 8, 10];

    const int ReinsAtHands = 12, ReinsAtBit = 13;
    const float EmblemSize = 0.34f;

    readonly (int Bone, Piece Piece)[] pieces;

    public Beast(Breed breed)
    {
        Breed = breed;
        var (width, depth) = breed.Girth;
        (string, string?, Vector3)[] Leg(string name, int side, bool hind) =>
        [
            (name, "barrel", new(side * 0.56f * width, breed.LegHeight - breed.BarrelHeight, breed.Length * (hind ? -0.5f : 0.5f))),
            (name + " shin", name, new(0, -UpperLength(hind), 0)),
        ];

        Skeleton = new Skeleton(
        [
            ("barrel", null, Vector3.UnitY * breed.BarrelHeight),
            ("neck", "barrel", WithersOf(breed)),
            ("skull", "neck", PollOf(breed)),
            ("tail", "barrel", new(0, 0.55f * depth, -breed.Length / 2 - 0.75f * depth)),
            .. Leg("left foreleg", -1, false), .. Leg("right foreleg", 1, false), .. Leg("left hind leg", -1, true), .. Leg("right hind leg", 1, true),
            ("reins at hands", "barrel", HandsOf(breed)),
            ("reins at bit", "skull", BitOf(breed)),
        ]);

        Piece Carve(Func<BeastCarver, Kit.Model> part) => new(detail => part(new BeastCarver(detail, breed)), size: 1.3f);
        var fore = Carve(carver => carver.UpperLeg(UpperLength(false), hind: false));
        var hindLeg = Carve(carver => carver.UpperLeg(UpperLength(true), hind: true));
        var shin = Carve(carver => carver.LowerLeg(ShinLength));
        pieces =
        [
            (0, Carve(carver => carver.Barrel())), (Neck, Carve(carver => carver.Neck())), (Skull, Carve(carver => carver.Head())),
            (Tail, Carve(carver => carver.Tail())),
            .. Legs.Select((bone, leg) => (bone, leg < 2 ? fore : hindLeg)), .. Legs.Select(bone => (bone + 1, shin)),
        ];
        if (breed.Tack != Tack.None)
            pieces = [.. pieces, (ReinsAtHands, Carve(carver => carver.Reins(spread: 0.03f))),
                (ReinsAtBit, Carve(carver => carver.Reins(spread: 0.75f * breed.Head.Width)))];
    }

    public Breed Breed { get; }
    public Skeleton Skeleton { get; }
    public float ShinLength => 0.45f * Breed.LegHeight;

    /// <summary>Where the neck sits on the barrel.</summary>
    public static Vector3 WithersOf(Breed breed) => new(0, 0.25f * breed.Girth.Depth, breed.Length / 2 + 0.2f * breed.Girth.Depth);

    /// <summary>Where the skull sits on the neck.</summary>
    public static Vector3 PollOf(Breed breed) => new Vector3(0, Maths.Sin(breed.Neck.Rise), Maths.Cos(breed.Neck.Rise)) * breed.Neck.Length;

    /// <summary>Where the reins begin on the skull.</summary>
    public static Vector3 BitOf(Breed breed) => new Vector3(0, -Maths.Sin(breed.Head.Droop), Maths.Cos(breed.Head.Droop)) * (0.7f * breed.Head.Length);

    /// <summary>Where the rider holds them, over the barrel.</summary>
    public static Vector3 HandsOf(Breed breed) => new(0, breed.SeatHeight + 0.22f - breed.BarrelHeight, 0.34f);

    /// <summary>Aims the two ends of the reins at each other, wherever the head has gone.</summary>
    public static void TightenReins(Pose pose)
    {
        Vector3 line = pose.ModelPosition(ReinsAtBit) - pose.ModelPosition(ReinsAtHands), up = pose.Rotations[0].Turn(Vector3.UnitY);
        pose.SetModelRotation(ReinsAtHands, Rotations.Along(line, up));
        pose.SetModelRotation(ReinsAtBit, Rotations.Along(-line, up));
    }

    /// <summary>Builds it under an object, facing that object's +z, and returns its bones.</summary>
    public SceneObject[] AddTo(SceneObject model)
    {
        var bones = Skeleton.AddTo(model);
        foreach (var (bone, piece) in pieces) piece.ShowOn(bones[bone]);
        foreach (int side in Breed.Tack >= Tack.Trappings ? [1, -1] : Array.Empty<int>())
            Emblems.AddBadge(bones[0], BeastCarver.EmblemPlace(Breed) * new Vector3(side, 1, 1), 90 * side, EmblemSize);
        return bones;
    }

    /// <summary>A shadow that follows the barrel, which is the first of the bones, also as the beast falls.</summary>
    public BlobShadow NewShadow(SceneObject[] bones) => new() { Radius = 2.4f * Breed.Girth.Width, Stretch = 2, Darkness = 0.6f, Under = bones[0] };

    /// <summary>A hind leg is longer than it needs to be, which gives it its hock.</summary>
    float UpperLength(bool hind) => (hind ? 0.58f : 0.552f) * Breed.LegHeight;
}
