namespace Crownmarch.Platform.Navigation;

/// <summary>
/// A patch as a line that crosses it reads it: its corners, and where its doorways lie among the mesh's
/// <see cref="NavigationMesh.Openings"/>, side after side.
/// </summary>
readonly struct Outline
{
    public readonly Vector2 Min, Max;
    readonly int first;

    /// <summary>For each side, a byte: how many of the patch's doorways come before the end of that side's.</summary>
    readonly uint ends;

    public Outline(Patch patch, int first)
    {
        (Min, Max, this.first) = (patch.Min, patch.Max, first);
        var doorways = patch.Doorways;
        int at = 0;
        for (int side = 0; side < Side.Count; side++)
        {
            int along = 1 - Side.AxisOf(side), start = at;
            for (; at < doorways.Length && doorways[at].Side == side; at++)
                if (at > start && doorways[at].From[along] < doorways[at - 1].To[along])
                    throw new ArgumentException("A side's doorways overlap or are out of order.", nameof(patch));
            if (at > byte.MaxValue) throw new ArgumentException("The patch has too many doorways.", nameof(patch));
            ends |= (uint)at << 8 * side;
        }

        if (at != doorways.Length) throw new ArgumentException("The doorways are not side after side.", nameof(patch));
    }

    /// <summary>The first of a side's doorways, and the one after its last.</summary>
    public (int First, int Limit) On(int side) =>
        (first + (side == 0 ? 0 : (int)(ends >> 8 * (side - 1) & 0xFF)), first + (int)(ends >> 8 * side & 0xFF));
}
