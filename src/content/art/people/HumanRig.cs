namespace Crownmarch.Content.Art.People;

/// <summary>The bones of a person 1.8 m tall, who stands on the origin with his arms at his sides.</summary>
public static class HumanRig
{
    /// <summary>A body's root is scaled by this, and so is the capsule that makes it a person.</summary>
    public const float RootScale = 10;

    public const float HipHeight = 0.98f, ChestHeight = 1.22f, AnkleHeight = 0.08f;
    public const float Thigh = 0.43f, Calf = 0.42f, UpperArm = 0.29f, Forearm = 0.26f, Palm = 0.07f;

    public static Skeleton Skeleton { get; } = new(
    [
        ("abdomen", null, new(0, HipHeight, 0)),
        .. Leg("L", -1),
        .. Leg("R", 1),
        ("spine", "abdomen", new(0, 0.07f, 0)),
        ("thorax", "spine", new(0, 0.17f, 0)),
        ("head", "thorax", new(0, 0.32f, 0)),
        .. Arm("L", -1),
        .. Arm("R", 1),
    ])
    { Scale = 1 / RootScale };

    public static readonly int Spine = Skeleton.IndexOf("spine"), Thorax = Skeleton.IndexOf("thorax"), Head = Skeleton.IndexOf("head");
    public static readonly int LeftThigh = Skeleton.IndexOf("thigh.L"), RightThigh = Skeleton.IndexOf("thigh.R");
    public static readonly int LeftShoulder = Skeleton.IndexOf("shoulder.L"), RightShoulder = Skeleton.IndexOf("shoulder.R");

    /// <summary>Adds the bones to a body, with the points that never move on them.</summary>
    public static SceneObject[] AddTo(SceneObject body)
    {
        body.LocalScale = new Vector3(RootScale);
        var bones = Skeleton.AddTo(body);
        bones[Spine].AddChild("point_0", new Vector3(0, 0.25f, 0.2f));
        bones[LeftShoulder + 3].AddChild("item.L", new Vector3(0, -Palm, 0));
        bones[RightShoulder + 3].AddChild("item.R", new Vector3(0, -Palm, 0));
        return bones;
    }

    static (string, string?, Vector3)[] Leg(string side, int sign) =>
    [
        ($"thigh.{side}", "abdomen", new(sign * 0.095f, -0.05f, 0)),
        ($"calf.{side}", $"thigh.{side}", new(0, -Thigh, 0)),
        ($"foot.{side}", $"calf.{side}", new(0, -Calf, 0)),
    ];

    static (string, string?, Vector3)[] Arm(string side, int sign) =>
    [
        ($"shoulder.{side}", "thorax", new(sign * 0.06f, 0.22f, 0)),
        ($"upperarm.{side}", $"shoulder.{side}", new(sign * 0.155f, 0, 0)),
        ($"forearm.{side}", $"upperarm.{side}", new(0, -UpperArm, 0)),
        ($"hand.{side}", $"forearm.{side}", new(0, -Forearm, 0)),
    ];
}
