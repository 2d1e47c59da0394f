namespace Crownmarch.Content.Art.Map;

/// <summary>
/// The continent as drawn by hand: coast, ranges, rivers, woods and roads. Points are written as (east, north) from the
/// middle of the map. The map's cameras look along -x, so in the world north is -x and east is +z.
/// </summary>
public static class Chart
{
    /// <summary>The yaw of a camera that has north at the top of its picture.</summary>
    public const float NorthYaw = 270;

    /// <summary>The sun stands low in the south-west, so that what faces the camera is lit and every slope shows its relief.</summary>
    public static readonly Vector3 SunAngles = new(38, NorthYaw + 62, 0);

    public static readonly Vector3 SunRays = Rotations.FromEuler(SunAngles).Turn(Vector3.UnitZ);

    /// <summary>Half the charted area along the world's x and z, with open sea all round the land.</summary>
    public static readonly Vector2 HalfSize = new(448, 608);

    public static readonly Vector2[] Coast = Line(
        -365, 330, -295, 350, -252, 312, -222, 378, -130, 388, -100, 342, -55, 325, -28, 384, 70, 388, 150, 345,
        220, 388, 320, 372, 400, 338, 470, 290, 490, 232, 465, 172, 520, 132, 550, 50, 515, -8, 535, -90,
        490, -140, 452, -225, 500, -270, 480, -345, 420, -345, 345, -305, 300, -375, 220, -384, 158, -352, 146, -282, 112, -280,
        104, -352, 40, -368, -30, -332, -100, -350, -146, -302, -152, -240, -182, -250, -186, -356, -270, -368, -340, -326,
        -422, -340, -456, -282, -418, -228, -484, -194, -494, -122, -440, -88, -368, -60, -440, -36, -524, -36, -534, 42,
        -474, 92, -504, 170, -484, 238, -402, 250, -346, 268);

    /// <summary>Rocks off the coast that nobody can reach: a centre and a radius each.</summary>
    public static readonly (Vector2 Centre, float Radius)[] Islets =
    [
        (At(-430, 300), 20), (At(-462, 322), 10), (At(-500, -72), 12), (At(-520, -250), 16), (At(-140, -385), 12),
        (At(545, -200), 14), (At(530, 185), 10), (At(150, 395), 11), (At(130, -385), 9),
    ];

    /// <summary>The crest of each range and the height of its peaks. A road that crosses one cuts a pass.</summary>
    public static readonly (Vector2[] Crest, float Height)[] Ranges =
    [
        (Line(-345, 238, -280, 222, -210, 232, -130, 205, -60, 212, 10, 222, 85, 200), 34),
        (Line(165, 315, 160, 262, 178, 212), 32),
        (Line(225, 132, 290, 118, 350, 108, 420, 112), 28),
        (Line(300, 335, 335, 285, 328, 222), 36),
        (Line(165, 85, 180, 20, 172, -45, 190, -105, 150, -150), 28),
        (Line(255, -148, 320, -140, 385, -128), 19),
        (Line(365, -290, 385, -300), 15),
        (Line(-225, -85, -205, -130, -195, -185), 27),
        (Line(-375, -125, -365, -180), 22),
        (Line(-215, 160, -205, 125), 22),
        (Line(-245, 290, -232, 270), 24),
    ];

    /// <summary>Each river from its spring to the sea. A road that crosses one gets a bridge.</summary>
    public static readonly Vector2[][] Rivers =
    [
        Line(-12, 185, -8, 140, 16, 85, 26, 20, 12, -50, 26, -120, 28, -195, 72, -240, 132, -292),
        Line(-160, 180, -150, 120, -168, 62, -212, 5, -242, -34, -310, -40, -385, -60),
        Line(-80, -52, -76, -110, -92, -175, -130, -212, -168, -258),
        Line(292, 88, 320, 58, 385, 56, 424, 22, 455, -8, 535, -10),
        Line(-25, 250, -38, 285, -62, 338),
        Line(-335, 200, -348, 155, -415, 140, -490, 96),
    ];

    public static readonly (Vector2 Centre, float Radius)[] Lakes =
        [(At(-80, -48), 21), (At(340, -205), 10), (At(385, -185), 6), (At(270, -310), 8), (At(-385, 10), 15), (At(440, 215), 13)];

    /// <summary>The great woods; smaller ones grow wherever the climate lets them.</summary>
    public static readonly (Vector2 Centre, float Radius)[] Woods =
    [
        (At(-380, 130), 150), (At(-260, 70), 70), (At(-30, -100), 40), (At(110, 60), 50), (At(-130, 85), 45),
        (At(270, 270), 70), (At(440, 200), 60), (At(-30, 290), 90), (At(-250, -150), 40), (At(-10, -270), 35),
    ];

    /// <summary>Each road as the towns and castles that it runs through.</summary>
    public static readonly string[][] Roads =
    [
        ["Aberlyn", "Caerwyn", "Glynmor", "Harrow Keep", "Kingsreach", "Ashbourne", "Temur Gate", "Karatai", "Sarai Bek"],
        ["Isenvik", "Hrimgard", "Stanmoor", "Kingsreach", "Wychford", "Kamengrad", "Belogor", "Zorinets", "Orlitsa", "Sarai Bek"],
        ["Penhallow", "Caerwyn", "Dun Maelor", "Ulfsborg", "Isenvik"],
        ["Hrimgard", "Skarnes", "Vargholm", "Volkhrad", "Belogor"],
        ["Ashbourne", "Rochefaux", "Qasr Nadir", "Al Mazir", "Zahrabad", "Ras Hadid", "Altan Kurgan", "Karatai", "Borkhan", "Al Mazir", "Bir Samum"],
        ["Rochefaux", "Belrive", "Chastelnoir", "Harrow Keep"],
        ["Belrive", "Aubreval", "Sauvigne", "Qasr Nadir"],
        ["Glynmor", "Valdesol", "Miravela", "Almenar", "Puerto Alba", "Torrealta"],
        ["Chastelnoir", "Miravela"],
        ["Dun Maelor", "Stanmoor"],
        ["Kamengrad", "Temur Gate"],
    ];

    /// <summary>The world's (x, z) of a point of the chart.</summary>
    public static Vector2 At(float east, float north) => new(-north, east);

    public static float East(Vector2 place) => place.Y;

    public static float North(Vector2 place) => -place.X;

    static Vector2[] Line(params float[] eastNorth) => [.. eastNorth.Chunk(2).Select(pair => At(pair[0], pair[1]))];
}
