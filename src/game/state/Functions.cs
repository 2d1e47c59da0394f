namespace Crownmarch.Game.State;

/// <summary>Small helpers for copying records and comparing headings.</summary>
public static class Functions
{
    /// <summary>A copy of a unit's looks, values and equipment that can be dressed without touching the unit itself.</summary>
    public static ClassGlobalUnit CopyCGU(ClassGlobalUnit unit) => new()
    {
        name = unit.name,
        level = unit.level,
        health = unit.health,
        power = unit.power,
        accuracy = unit.accuracy,
        armor = Copy(unit.armor),
        body = Copy(unit.body),
        next_solder = new int[unit.next_solder.Length],
        livery = unit.livery,
    };

    static ClassInt[] Copy(ClassInt[] lists) => Array.ConvertAll(lists, list => new ClassInt([.. list.value]));

    /// <summary>Folds an angle once toward the range -180 to 180, which is enough for the difference of two headings.</summary>
    public static float AngleSingle180(float degrees) => degrees switch
    {
        > 180 => degrees - 360,
        < -180 => degrees + 360,
        _ => degrees,
    };

    public static float AngleSingle180Abs(float degrees) => MathF.Abs(AngleSingle180(degrees));

    public static Vector3 Angle180(Vector3 angles) =>
        new(AngleSingle180(angles.X), AngleSingle180(angles.Y), AngleSingle180(angles.Z));

    public static Vector3 Angle180Abs(Vector3 angles) => Vector3.Abs(Angle180(angles));

    public static List<int> ReturnList(List<int> list) => [.. list];
}
