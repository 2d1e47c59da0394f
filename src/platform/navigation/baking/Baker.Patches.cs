namespace Crownmarch.Platform.Navigation;

// Floors become rectangles, so that a search crosses open ground in a few strides.
sealed partial class Baker
{
    /// <summary>In cells. Longer patches make the search misjudge which way round an obstacle is shorter.</summary>
    const int LongestSide = 32;

    /// <summary>
    /// In cells: a strip one cell wide at least this long is laid only once every other floor has headed its own rectangle.
    /// Laid row by row from its lowest corner alone, a room turned aslant was cut from each corner into such strips, side by side
    /// and up to the longest side; a search entered each at its narrow end, and kept only the view through that end, which may
    /// not see the door that the room shows on its far side: a way through two doors of one room was taken round another.
    /// Taken later, the strip's floors mostly fall to wider rectangles headed above it.
    /// </summary>
    const int LongestStrip = 24;

    Patch[] MakePatches()
    {
        var patches = new List<Patch>();
        var members = new List<int[]>();
        var strips = new List<int>();
        for (int at = 0; at < count + strips.Count; at++)
        {
            bool late = at >= count;
            int i = late ? strips[at - count] : at;
            if (floors[i].Dropped || floors[i].Patch != Floor.None) continue;
            var (width, rectangle) = Grow(i);
            if (!late && Math.Min(width, rectangle.Length / width) == 1 && rectangle.Length >= LongestStrip)
            {
                strips.Add(i);
                continue;
            }

            var min = new Vector2(floors[i].Cell % lattice.Columns, floors[i].Cell / lattice.Columns);
            foreach (int member in rectangle) floors[member].Patch = patches.Count;
            patches.Add(new Patch(
                patches.Count, min, min + new Vector2(width, rectangle.Length / width),
                Array.ConvertAll(rectangle, member => floors[member].Height), floors[i].Barriers));
            members.Add(rectangle);
        }

        foreach (var patch in patches) patch.Doorways = FindDoorways(patch, members[patch.Index]);

        // An end is a corner of the walkable ground if it is one on either hand of the side.
        foreach (var patch in patches)
        {
            var doorways = patch.Doorways;
            for (int i = 0; i < doorways.Length; i++)
            {
                ref var doorway = ref doorways[i];
                foreach (var twin in patches[doorway.Beyond].Doorways)
                    if (twin.Beyond == patch.Index && twin.Side == Side.Opposite(doorway.Side) && twin.From == doorway.From && twin.To == doorway.To)
                        doorway = doorway with { FromRim = doorway.FromRim || twin.FromRim, ToRim = doorway.ToRim || twin.ToRim };
            }
        }

        return [.. patches];
    }

    /// <summary>The largest rectangle of free floors whose lowest corner is the given one, row after row.</summary>
    (int Width, int[] Floors) Grow(int corner)
    {
        Span<int> found = stackalloc int[LongestSide * LongestSide];
        int barriers = floors[corner].Barriers, width = LongestSide, bestWidth = 0, bestRows = 0;
        for (int row = 0, first = corner; row < LongestSide && IsFree(first, barriers); row++, first = floors[first].Neighbours[Side.Ahead])
        {
            int column = 0;
            for (int at = first; column < width && IsFree(at, barriers); at = floors[at].Neighbours[Side.Right])
            {
                if (row > 0 && floors[at].Neighbours[Side.Behind] != found[(row - 1) * LongestSide + column]) break;
                found[row * LongestSide + column++] = at;
            }

            width = column;
            if (Worth(width, row + 1) > Worth(bestWidth, bestRows)) (bestWidth, bestRows) = (width, row + 1);
        }

        var rectangle = new int[bestWidth * bestRows];
        for (int row = 0; row < bestRows; row++) found.Slice(row * LongestSide, bestWidth).CopyTo(rectangle.AsSpan(row * bestWidth));
        return (bestWidth, rectangle);
    }

    /// <summary>
    /// How good a rectangle is to take: its area, but a strip one cell wide counts for a quarter of its length, so that a cell
    /// that could head a rectangle two cells wide or more is not spent on a strip.
    /// </summary>
    static int Worth(int width, int rows) =>
        width == 0 || rows == 0 ? 0 : Math.Min(width, rows) >= 2 ? width * rows : Math.Max(1, Math.Max(width, rows) / 4);

    bool IsFree(int floor, int barriers) => floor != Floor.None && floors[floor].Patch == Floor.None && floors[floor].Barriers == barriers;

    Doorway[] FindDoorways(Patch patch, int[] members)
    {
        var doorways = new List<Doorway>();
        var size = patch.Max - patch.Min;
        for (int side = 0; side < Side.Count; side++)
        {
            Vector2 outward = Side.AxisOf(side) == 0 ? Vector2.UnitX : Vector2.UnitY, along = Vector2.One - outward;
            var (firstCell, start) = Side.IsUpper(side) ? (outward * (size - Vector2.One), patch.Min + outward * size) : (Vector2.Zero, patch.Min);
            for (int step = 0; step < Vector2.Dot(size, along); step++)
            {
                Vector2 cell = firstCell + along * step, from = start + along * step;
                int neighbour = floors[members[(int)(cell.Y * size.X + cell.X)]].Neighbours[side];
                if (neighbour == Floor.None) continue;

                int beyond = floors[neighbour].Patch;
                if (doorways is [.., var last] && last.Side == side && last.Beyond == beyond && last.To == from) doorways[^1] = last with { To = from + along };
                else doorways.Add(new Doorway(side, from, from + along, beyond));
            }
        }

        // An end that no other doorway meets, on its own side or on the side round the corner, is a corner of the walkable ground.
        for (int i = 0; i < doorways.Count; i++)
        {
            var doorway = doorways[i];
            doorways[i] = doorway with { FromRim = !IsMet(doorway.From, i), ToRim = !IsMet(doorway.To, i) };
        }

        return [.. doorways];

        bool IsMet(Vector2 end, int except)
        {
            for (int i = 0; i < doorways.Count; i++)
                if (i != except && (doorways[i].From == end || doorways[i].To == end)) return true;
            return false;
        }
    }
}
