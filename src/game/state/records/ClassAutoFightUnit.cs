namespace Crownmarch.Game.State;

/// <summary>The fallen of both sides of a battle.</summary>
public sealed class ClassAutoFightUnit
{
    public List<ClassGlobalTypeUnit> unit_0 = [];
    public List<ClassGlobalTypeUnit> unit_1 = [];

    /// <summary>Counts one more fallen soldier of a stack in a list that has one entry to a clan and unit type.</summary>
    public static void Tally(List<ClassGlobalTypeUnit> losses, ClassGlobalTypeUnit fallen)
    {
        foreach (var entry in losses)
        {
            if (entry.clan != fallen.clan || entry.type != fallen.type) continue;
            entry.count++;
            return;
        }

        losses.Add(new ClassGlobalTypeUnit { clan = fallen.clan, type = fallen.type });
    }
}
