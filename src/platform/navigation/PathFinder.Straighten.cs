using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Navigation;

// From a chain of doorways to the few corners that a walker needs.
sealed partial class PathFinder
{
    /// <summary>Metres by which a path swings wide of a corner that it turns right round.</summary>
    const float Berth = 1;

    /// <summary>
    /// The most that a bend moves, as a share of the shorter of its two legs. On the ground a twentieth made every way through a
    /// maze of short legs two per cent longer than it need be, and one in a hundred four per cent; at a two-hundredth the full
    /// berth is kept for legs of a hundred metres and more, and a short way stays within a few tenths of a per cent of the
    /// shortest. A mesh that keeps no clearance, as the map's land, keeps the wider share.
    /// </summary>
    const float LegShare = 0.05f, GroundLegShare = 0.005f;

    List<Footing> route = [];
    readonly List<(Vector2 Left, Vector2 Right, int Slot)> portals = [];

    /// <summary>Adds to the route the doorposts that a string through the chain would bend round.</summary>
    void PullTight(in Footing start, in Footing goal)
    {
        GatherPortals(start, goal);

        // Seen from the last bend, the way ahead lies between the narrowest left post and the narrowest right one.
        Vector2 bend = start.Place, left = bend, right = bend;
        int leftAt = 0, rightAt = 0;
        for (int i = 0; i <= portals.Count; i++)
        {
            var (nextLeft, nextRight) = i < portals.Count ? (portals[i].Left, portals[i].Right) : (goal.Place, goal.Place);
            bool pastLeft = Leftward(bend, left, nextRight) > 0, pastRight = Leftward(bend, right, nextLeft) < 0;
            if (pastLeft || pastRight)
            {
                (bend, i) = pastLeft ? (left, leftAt) : (right, rightAt);
                route.Add(mesh.FootingAt(portals[i].Slot, bend));
                left = right = bend;
                continue;
            }

            if (Leftward(bend, left, nextLeft) <= 0) (left, leftAt) = (nextLeft, i);
            if (Leftward(bend, right, nextRight) >= 0) (right, rightAt) = (nextRight, i);
        }

    }

    /// <summary>
    /// The lines that a path through the chain must cross between their ends: each doorway's side, and the middles of the cells
    /// on either hand of it, where the walls beyond a doorway's rim end are kept at the clearance. A start or a goal nearer to the
    /// side than those middles has the line on its own hand left out.
    /// </summary>
    void GatherPortals(in Footing start, in Footing goal)
    {
        portals.Clear();
        int slot = start.Slot;
        for (int i = 0; i < chain.Count; i++)
        {
            ref readonly var passage = ref mesh.Passages[chain[i]];
            var (beyond, left, right) = passage;
            var jambs = passage.Jambs;

            float half = Doorway.RimInset * jambs.Outward;
            bool beside = mesh.KeepsToMiddles;
            if (beside && (i > 0 || jambs.Past(left, start.Place) <= -Doorway.RimInset))
                Add(jambs.Beside(left, right, -half), slot);
            Add((left, right), beyond);
            if (beside && (i < chain.Count - 1 || jambs.Past(left, goal.Place) >= Doorway.RimInset))
                Add(jambs.Beside(left, right, half), beyond);
            slot = beyond;
        }

        void Add((Vector2 Left, Vector2 Right) posts, int slot) => portals.Add((posts.Left, posts.Right, slot));
    }

    /// <summary>The chain is only one of many; this leaves out the bends that a neighbouring one would not have had.</summary>
    void DropNeedlessBends()
    {
        const int Lookahead = 8;
        for (int at = 0; at < route.Count - 2; at++)
        {
            int next = Math.Min(at + Lookahead, route.Count - 1);
            while (next > at + 1 && !IsOpenLine(route[at], route[next])) next--;
            route.RemoveRange(at + 1, next - at - 1);
        }
    }

    /// <summary>
    /// A bend at a doorpost in open ground slides along its legs until the path meets a real corner. Of the two legs from a bend
    /// slid toward one neighbour, the one to the other neighbour cuts the corner and is the one that a wall refuses, so it is
    /// tried first: the leg along the slide is then walked only for a move that may be kept.
    /// </summary>
    void SlideBends()
    {
        const float ShortestSlide = 2, LongestSlide = 16; // cells
        for (int at = 1; at < route.Count - 1; at++)
            for (int neighbour = at - 1; neighbour <= at + 1; neighbour += 2)
            {
                var slide = (route[neighbour].Place - route[at].Place) / 2;
                for (float length = slide.Length(); length > LongestSlide; length /= 2) slide /= 2;
                for (; slide.Length() > ShortestSlide; slide /= 2) TryMoveBend(at, route[at].Place + slide, firstLeg: at - neighbour);
            }
    }

    /// <summary>
    /// Walkers turn before they reach a corner, so each bend is moved outward where there is room: the more the way turns, the
    /// farther, up to the berth, but never by more than a share of the shorter leg, so that a short path stays short.
    /// </summary>
    void WidenBends()
    {
        for (int at = 1; at < route.Count - 1; at++)
        {
            Vector2 place = route[at].Place, back = route[at - 1].Place - place, ahead = route[at + 1].Place - place;
            float backLength = back.Length(), aheadLength = ahead.Length();
            if (backLength <= 0 || aheadLength <= 0) continue;

            // The cosine of the turn: 1 straight on, -1 straight back.
            float straight = -(back.X * ahead.X + back.Y * ahead.Y) / (backLength * aheadLength);
            float berth = Math.Min(Berth * (1 - straight) / 2, (mesh.KeepsToMiddles ? GroundLegShare : LegShare) * Math.Min(backLength, aheadLength) * mesh.Lattice.CellSize);
            Vector2 outward = -(back / backLength + ahead / aheadLength);
            float outwardLength = outward.Length();
            if (berth <= 0 || outwardLength <= 0) continue;

            outward *= berth / mesh.Lattice.CellSize / outwardLength;
            if (!TryMoveBend(at, place + outward)) TryMoveBend(at, place + outward / 2);
        }
    }

    /// <param name="firstLeg">-1 to walk the leg to the bend before first, +1 the leg to the one after; a move needs both.</param>
    bool TryMoveBend(int at, Vector2 place, int firstLeg = -1)
    {
        int slot = Follow(route[at], place);
        if (slot == None) return false;

        // The lines need only the place on the mesh; the ground's height under it is looked up for a move that is kept.
        var moved = new Footing(mesh.Slots[slot], slot, place, default);
        if (!IsOpenLine(moved, route[at + firstLeg]) || !IsOpenLine(moved, route[at - firstLeg])) return false;
        route[at] = mesh.FootingAt(slot, place);
        return true;
    }

    bool IsOpenLine(in Footing from, in Footing to) => Follow(from, to.Place, to.Slot) == to.Slot;

    /// <summary>Follows a straight line from patch to patch, and gives the slot of the one where it ends; none if it leaves the mesh.</summary>
    /// <param name="end">Settles which patch is meant when the line ends on a doorway.</param>
    int Follow(in Footing from, Vector2 to, int end = None)
    {
        Vector2 start = from.Place, way = to - start;
        int slot = from.Slot;
        float entered = 0;
        while (slot != None && slot != end)
        {
            ref readonly var outline = ref mesh.Outlines[slot];
            float byX = way.X == 0 ? float.MaxValue : ((way.X > 0 ? outline.Max.X : outline.Min.X) - start.X) / way.X;
            float byZ = way.Y == 0 ? float.MaxValue : ((way.Y > 0 ? outline.Max.Y : outline.Min.Y) - start.Y) / way.Y;
            float share = Math.Min(byX, byZ);
            if (!KeepsOffRim(slot, start, way, entered, Math.Min(share, 1))) return Refuse(slot);
            if (share > 1.0001f) break;

            // On through the side that it leaves by, at the place along that side where it does.
            slot = byX < byZ
                ? Through(slot, way.X > 0 ? Side.Right : Side.Left, start.Y + way.Y * share)
                : Through(slot, way.Y > 0 ? Side.Ahead : Side.Behind, start.X + way.X * share);
            entered = share;
        }

        return slot != None && slot == end && !KeepsOffRim(slot, start, way, entered, 1) ? Refuse(slot) : slot;

        int Refuse(int slot)
        {
            nearRim = nearRim with { Patch = mesh.Slots[slot] };
            return None;
        }
    }

    /// <summary>The slot of the patch beyond the open doorway that a line crosses a side through, if there is one.</summary>
    int Through(int slot, int side, float at)
    {
        // A line that ends on a doorway's post is let through, though rounding may put it a hair outside.
        const float Slack = 1e-3f;
        var openings = this.openings;
        for (var (i, limit) = mesh.Outlines[slot].On(side); i < limit; i++)
        {
            ref readonly var opening = ref openings[i];
            var (low, high) = opening.Crossing;
            if (at >= low - Slack && at <= high + Slack) return opening.Beyond;
        }

        return None;
    }

    /// <summary>
    /// Null where open doorways on the side, one after another, cover the stretch; else the first stretch that none covers, up to
    /// the next doorway or the side's end.
    /// </summary>
    (float Low, float High)? IsOpenAlong(int slot, int side, float low, float high, float end)
    {
        float covered = low, next = float.MaxValue;
        var openings = this.openings;
        for (var (i, limit) = mesh.Outlines[slot].On(side); i < limit; i++)
        {
            ref readonly var opening = ref openings[i];

            // The doorways come in order along the side, so past the first gap none can close it. A shut one, wholly below every
            // place along the side, leaves the stretch covered as it was.
            if (opening.From > covered)
            {
                next = opening.From;
                break;
            }

            covered = Math.Max(covered, opening.To);
            if (covered >= high) return null;
        }

        return covered >= high ? null : (covered, Math.Min(next, end));
    }

    /// <summary>
    /// The stretch of a line within a patch, between two shares of its way, comes no nearer to a side than the middle of its cells,
    /// except where the side opens into other patches for half a cell on either hand. The sides are written out one by one, so
    /// that what is read across and along each is a plain number and not a vector's part picked by an index, which costs dear.
    /// </summary>
    bool KeepsOffRim(int slot, Vector2 start, Vector2 way, float first, float last)
    {
        if (!mesh.KeepsToMiddles) return true;
        int open = openSides[slot];
        var (min, max) = (mesh.Outlines[slot].Min, mesh.Outlines[slot].Max);
        return ((open & 1 << Side.Right) != 0 || KeepsOffSide(slot, Side.Right, max.X, -1, start.X, way.X, start.Y, way.Y, min.Y, max.Y, first, last))
            && ((open & 1 << Side.Ahead) != 0 || KeepsOffSide(slot, Side.Ahead, max.Y, -1, start.Y, way.Y, start.X, way.X, min.X, max.X, first, last))
            && ((open & 1 << Side.Left) != 0 || KeepsOffSide(slot, Side.Left, min.X, 1, start.X, way.X, start.Y, way.Y, min.Y, max.Y, first, last))
            && ((open & 1 << Side.Behind) != 0 || KeepsOffSide(slot, Side.Behind, min.Y, 1, start.Y, way.Y, start.X, way.X, min.X, max.X, first, last));
    }

    /// <summary>One side of <see cref="KeepsOffRim"/>: its rim, and the line's start and way across the side and along it.</summary>
    /// <param name="inward">+1 or -1 along the axis across the side, into the patch.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool KeepsOffSide(
        int slot, int side, float rim, float inward, float across, float wayAcross, float along, float wayAlong, float alongMin, float alongMax,
        float first, float last)
    {
        const float Band = Doorway.RimInset - 1e-3f;

        // The shares of the way that lie within the band along this side.
        float low = first, high = last;
        if (wayAcross == 0)
        {
            if ((across - rim) * inward >= Band) return true;
        }
        else
        {
            float atRim = (rim - across) / wayAcross, atBand = (rim + inward * Band - across) / wayAcross;
            low = Math.Max(low, Math.Min(atRim, atBand));
            high = Math.Min(high, Math.Max(atRim, atBand));
            if (low >= high) return true;
        }

        float from = along + wayAlong * low, to = along + wayAlong * high;
        float lowest = Math.Max(alongMin, Math.Min(from, to) - Band), highest = Math.Min(alongMax, Math.Max(from, to) + Band);
        if (IsOpenAlong(slot, side, lowest, highest, alongMax) is not { } stretch) return true;
        nearRim = new RimStretch(null!, side, stretch.Low, stretch.High);
        return false;
    }

    /// <summary>
    /// Where a leg of the route runs within half a cell of a stretch of rim, which the string through the chain does not see, it
    /// bends instead round the middle of the cell at an end of the stretch, one bend at a time, so that a leg that only touches
    /// the stretch's near end is not sent on along the whole of it. A leg that no such bend mends, as where the bends before
    /// it have led the way into a corner, is searched for again on its own, and the string pulled through that chain instead.
    /// </summary>
    void KeepLegsOffRims()
    {
        const int MostBends = 64;
        for (int at = 0, added = 0; at < route.Count - 1 && added < MostBends;)
        {
            nearRim = default;
            if (IsOpenLine(route[at], route[at + 1]) || nearRim.Patch is not { } patch)
            {
                at++;
                continue;
            }

            if (BendRoundRim(at, patch) is { } bend)
            {
                route.Insert(at + 1, bend);
                added++;
                continue;
            }

            int pulled = Reroute(at);
            if (pulled == 0) at++;
            added += pulled;
        }
    }

    /// <summary>
    /// Puts the bends of a string pulled through a chain of its own between the ends of a leg, but none on either end, which
    /// would leave the same leg to mend again; gives how many.
    /// </summary>
    int Reroute(int at)
    {
        var (from, to) = (route[at].Place, route[at + 1].Place);
        int end = route.Count;
        Search(route[at], route[at + 1]);
        PullTight(route[at], route[at + 1]);
        var bends = route.GetRange(end, route.Count - end).FindAll(bend => bend.Place != from && bend.Place != to);
        route.RemoveRange(end, route.Count - end);
        route.InsertRange(at + 1, bends);
        return bends.Count;
    }

    /// <summary>
    /// The bend that takes the leg from a corner of the route round the stretch of rim it was refused at: the middle of the cell
    /// at the stretch's end that the leg comes to first, or where the leg already starts or ends there, at its other end. In a
    /// patch too narrow for either to differ from the leg's own ends, the way round lies in the patch beyond the end, so the
    /// middle of the cell there; none where there is no such cell either.
    /// </summary>
    Footing? BendRoundRim(int at, Patch patch)
    {
        int axis = Side.AxisOf(nearRim.Side), along = 1 - axis;
        var (from, to) = (route[at].Place, route[at + 1].Place);
        var (near, far) = to[along] < from[along] ? (nearRim.High + 0.5f, nearRim.Low - 0.5f) : (nearRim.Low - 0.5f, nearRim.High + 0.5f);
        float lowest = patch.Min[along] + 0.5f, highest = patch.Max[along] - 0.5f;
        Vector2 place = default;
        place[axis] = (Side.IsUpper(nearRim.Side) ? patch.Max : patch.Min)[axis] + (Side.IsUpper(nearRim.Side) ? -0.5f : 0.5f);
        foreach (float end in (ReadOnlySpan<float>)[Math.Clamp(near, lowest, highest), Math.Clamp(far, lowest, highest)])
        {
            place[along] = end;
            if (Takes(place)) return mesh.FootingAt(patch, place);
        }

        // Beyond the side that the stretch's end meets, through the doorway that the middle of the cell looks across.
        int slot = mesh.SlotOf[patch.Index];
        foreach (float end in (ReadOnlySpan<float>)[near, far])
        {
            if (end >= lowest && end <= highest) continue;
            int side = end > highest ? along : along + 2, beyond = Through(slot, side, place[axis]);
            place[along] = end > highest ? highest + 1 : lowest - 1;
            if (beyond != None && Takes(place)) return mesh.FootingAt(beyond, place);
        }

        return null;

        // A bend more than half a cell behind the leg's start or past its end along the rim would only send the way back on itself.
        bool Takes(Vector2 place) =>
            place != from && place != to && place[along] >= Math.Min(from[along], to[along]) - 0.5f && place[along] <= Math.Max(from[along], to[along]) + 0.5f;
    }

    /// <summary>The stretch of a patch's rim that the last line refused by <see cref="Follow"/> ran along, if that was why.</summary>
    RimStretch nearRim;

    readonly record struct RimStretch(Patch? Patch, int Side, float Low, float High);
}
