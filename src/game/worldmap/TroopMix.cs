using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>The values of a lord's <c>horses</c>, and the soldiers that each kind of entity raises.</summary>
public static class TroopMix
{
    public const int Infantry = 0;
    public const int Mixed = 1;
    public const int Horsemen = 2;

    /// <summary>The arm that an army or a garrison is made of; none for a mix that is not known.</summary>
    public static Arm? ArmOf(ClassGlobalMapUnit record) => record switch
    {
        { type: MapUnitType.Town } => Arm.Archers,
        { horses: Infantry } => Arm.Infantry,
        { horses: Mixed } => Arm.Any,
        { horses: Horsemen } => Arm.Horsemen,
        _ => null,
    };

    /// <summary>A clan's unit types of one arm. A clan that has troop templates goes by the entity's template instead.</summary>
    public static int[] TypesFor(ClassGlobalMapUnit record, ClassClan clan, Arm? kind) => clan.type.Length > 0 ? clan.type[record.type_clan].unit : kind switch
    {
        Arm.Any => [.. Enumerable.Range(0, clan.units.Length)],
        Arm.Swordsmen => clan.swordsmans,
        Arm.Archers => clan.archers,
        Arm.Infantry => clan.infantryman,
        Arm.Horsemen => clan.horses,
        _ => [],
    };
}
