namespace Crownmarch.Game.Scene.Battle;

/// <summary>How far one side's opening formation has been filled.</summary>
public sealed class ClassFS
{
    const int MachinesPerWing = 3;
    const float MachineSpacing = 5;

    public int count, count_max;

    /// <summary>The formation's width: a row holds one place more than this.</summary>
    public int scr_count;

    /// <summary>The next place: x along the row, y the row.</summary>
    public Vector2 pos;

    /// <summary>The whole side is on the field.</summary>
    public bool create;

    public void Begin(int soldiers) =>
        (count, count_max, scr_count, pos, create) = (0, soldiers, (int)MathF.Ceiling(MathF.Sqrt(soldiers)), Vector2.Zero, false);

    /// <summary>Hands out the next place, as an offset from the middle of the block.</summary>
    public Vector3 TakePlace(float spacing)
    {
        var offset = new Vector3(pos.X - scr_count * 0.5f, 0, scr_count * 0.5f - pos.Y) * spacing;
        pos = pos.X < scr_count ? pos + Vector2.UnitX : new Vector2(0, pos.Y + 1);
        create |= ++count >= count_max;
        return offset;
    }

    /// <summary>The same for a machine. It would not fit into a soldier's place, so they stand on the wings, a little ahead.</summary>
    public Vector3 TakeMachinePlace(float spacing)
    {
        int machine = count++ - count_max, wing = machine % 2 * 2 - 1;
        var (rank, file) = Math.DivRem(machine / 2, MachinesPerWing);
        float half = scr_count * 0.5f * spacing;
        return new Vector3(wing * (half + (file + 1) * MachineSpacing), 0, half + (1 - rank * 1.5f) * MachineSpacing);
    }
}
