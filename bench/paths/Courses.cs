/*
 * Builds seeded test grounds out of boxes and trees for path measurements. Build makes a Course,
 * lets one builder stand its obstacles on it, and only then lays the navigation area down. The
 * builders keep no state of their own: they draw from the course's single random source and place
 * everything through its Box, Wall and Tree. The order of the draws is therefore part of each
 * layout, and an added, dropped or moved draw changes all that follows it for the same seed.
 */
namespace Crownmarch.Bench.Paths;

/// <summary>The kinds of ground that paths are measured on, each at any size.</summary>
static class Courses
{
    /// <summary>
    /// Each name but the last has its own case in Build; castle is reached through the default, as
    /// is any name without a case.
    /// </summary>
    public static readonly string[] Kinds = ["open", "walls", "rooms", "corridors", "maze", "castle"];

    public static Course Build(string kind, float size, int seed)
    {
        var course = new Course(kind, size, seed);
        switch (kind)
        {
            case "open": Open(course); break;
            case "walls": Walls(course); break;
            case "rooms": Rooms(course); break;
            case "corridors": Corridors(course); break;
            case "maze": Maze(course); break;
            default: Castle(course); break;
        }

        // Comes after the obstacles, so that they are all standing whenever the mesh is baked.
        course.Open();
        return course;
    }

    /// <summary>Trees and a few boxes on open ground.</summary>
    static void Open(Course course)
    {
        var random = course.Random;
        // The bound grows with the field: at size 100 this plants 14 trees, and the next line
        // places 6 boxes.
        for (int i = 0; i < 4 + course.Size / 10; i++) course.Tree(course.Anywhere(), random.Real(0.2f, 0.6f));
        for (int i = 0; i < 2 + course.Size / 25; i++) course.Box(course.Anywhere(), new Vector2(random.Real(0.5f, 3), random.Real(0.5f, 3)), random.Real(0, 360));
    }

    /// <summary>Thin walls at any angle, some crossing.</summary>
    static void Walls(Course course)
    {
        var random = course.Random;
        float shortest = course.Size / 10, longest = Math.Min(course.Size * 0.3f, 40);
        // The count stops growing at size 256, where it reaches 36 walls.
        for (int i = 0; i < 4 + Math.Min(course.Size / 8, 32); i++)
        {
            var middle = course.Anywhere();
            // Half the wall's length along its direction, so that the wall reaches equally far to
            // both sides of its middle.
            var half = Rotations.FromYaw(random.Real(0, 360)).Turn(Vector3.UnitZ) * random.Real(shortest, longest) / 2;
            course.Wall(middle - new Vector2(half.X, half.Z), middle + new Vector2(half.X, half.Z), 0.2f);
        }
    }

    /// <summary>A block of rooms turned at an angle, with a door of its own width in every wall; some are barely wide enough.</summary>
    static void Rooms(Course course)
    {
        var random = course.Random;
        int rooms = course.Size < 50 ? 2 : course.Size < 200 ? 3 : 4;
        float room = Math.Min(course.Size * 0.8f / rooms, 24), angle = random.Real(0, 90), half = rooms * room / 2;
        var turn = Rotations.FromYaw(angle);
        // The pattern always matches; it only names the turned vector so that its x and z can be
        // taken in one expression.
        Vector2 Turned(float x, float z) => turn.Turn(new Vector3(x, 0, z)) is var turned ? new Vector2(turned.X, turned.Z) : default;

        for (int line = 0; line <= rooms; line++)
            for (int span = 0; span < rooms; span++)
            {
                // The door's middle keeps at least 0.5 of wall on either side: in a room of 24
                // with a door 2 wide it lies 1.5 to 22.5 from the start of the span.
                float at = -half + line * room, from = -half + span * room, door = random.Real(1.2f, 3), middle = from + random.Real(door / 2 + 0.5f, room - door / 2 - 0.5f);
                // Both directions use the same draw, so before the turn the block mirrors itself
                // across the diagonal.
                foreach (bool alongX in new[] { true, false })
                {
                    Vector2 Point(float along) => alongX ? Turned(along, at) : Turned(at, along);
                    // The extra 0.15 is half the wall's thickness, which closes the corner where
                    // two walls meet.
                    course.Wall(Point(from - 0.15f), Point(middle - door / 2), 0.3f);
                    course.Wall(Point(middle + door / 2), Point(from + room + 0.15f), 0.3f);
                }
            }
    }

    /// <summary>Long parallel walls that leave a way round at alternate ends, turned at an angle.</summary>
    static void Corridors(Course course)
    {
        var random = course.Random;
        int walls = course.Size < 50 ? 4 : course.Size < 200 ? 6 : 8;
        float length = Math.Min(course.Size * 0.7f, 80), angle = random.Real(0, 180), at = -walls * 1.5f;
        var turn = Rotations.FromYaw(angle);
        Vector2 Turned(float x, float z) => turn.Turn(new Vector3(x, 0, z)) is var turned ? new Vector2(turned.X, turned.Z) : default;

        // The spacing is drawn after each wall, between middles; less the thickness of 0.25, the
        // narrowest corridor is 1.35 wide.
        for (int i = 0; i < walls; i++, at += random.Real(1.6f, 4))
        {
            // Even walls leave their gap at the high end, odd ones at the low end. With length 70
            // and gaps of 2, the first runs from -35 to 33 and the second from -33 to 35, so a
            // path must wind between them.
            float gap = random.Real(1.6f, 4), from = i % 2 == 0 ? -length / 2 : -length / 2 + gap, to = i % 2 == 0 ? length / 2 - gap : length / 2;
            course.Wall(Turned(from, at), Turned(to, at), 0.25f);
        }
    }

    /// <summary>A maze of square cells, square to the field, every wall run a single box.</summary>
    static void Maze(Course course)
    {
        var random = course.Random;
        int cells = course.Size < 50 ? 5 : course.Size < 200 ? 10 : 16;
        float cell = course.Size * 0.9f / cells, half = cells * cell / 2;
        var open = new bool[cells, cells, 2]; // the wall on the low x side, and on the low z side, of each cell is taken down
        var visited = new bool[cells, cells];
        var stack = new Stack<(int X, int Z)>();
        stack.Push((0, 0));
        visited[0, 0] = true;
        // A depth-first walk that steps back when stuck. Each cell is entered once, through one
        // opened wall, so exactly one way without retracing joins any two cells.
        while (stack.TryPeek(out var here))
        {
            var ways = new List<(int X, int Z)>();
            foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                if (here.X + dx is >= 0 and var x && x < cells && here.Z + dz is >= 0 and var z && z < cells && !visited[x, z]) ways.Add((x, z));
            if (ways.Count == 0)
            {
                stack.Pop();
                continue;
            }

            var next = random.Pick(ways);
            visited[next.X, next.Z] = true;
            // The wall between two neighbours belongs to the one with the higher index: a step
            // from (2, 3) to (1, 3) opens the low x side of (2, 3).
            if (next.X != here.X) open[Math.Max(next.X, here.X), next.Z, 0] = true;
            else open[next.X, Math.Max(next.Z, here.Z), 1] = true;
            stack.Push(next);
        }

        // Runs of standing walls along each line of the lattice, the outer ones included.
        for (int line = 0; line <= cells; line++)
            for (int axis = 0; axis < 2; axis++)
            {
                int start = -1;
                // Goes one span past the end, where nothing stands, so that a run reaching the
                // edge is closed too.
                for (int span = 0; span <= cells; span++)
                {
                    // The order of the tests keeps the indices in range, and the outer lines stand
                    // whatever the walk opened.
                    bool standing = span < cells && (line == 0 || line == cells || !(axis == 0 ? open[line, span, 0] : open[span, line, 1]));
                    if (standing && start < 0) start = span;
                    if (standing || start < 0) continue;
                    // With 5 cells of 7.2, a run over spans 1 and 2 is closed at span 3 and
                    // reaches from -10.95 to 3.75, half a thickness added at each end.
                    float at = -half + line * cell, from = -half + start * cell - 0.15f, to = -half + span * cell + 0.15f;
                    if (axis == 0) course.Wall(new Vector2(at, from), new Vector2(at, to), 0.3f);
                    else course.Wall(new Vector2(from, at), new Vector2(to, at), 0.3f);
                    start = -1;
                }
            }
    }

    /// <summary>A square curtain wall with towers and a single gate, a keep inside, and trees outside.</summary>
    static void Castle(Course course)
    {
        var random = course.Random;
        float half = course.Size * 0.3f, thick = Math.Max(1, course.Size / 100), gate = Math.Max(3, course.Size / 50), tower = thick * 3;
        course.Wall(new Vector2(-half, -half), new Vector2(-half, half), thick);
        course.Wall(new Vector2(half, -half), new Vector2(half, half), thick);
        course.Wall(new Vector2(-half, half), new Vector2(half, half), thick);
        // This and the next wall share the low z side and leave the gate between them: at size
        // 100, from -1.5 to 1.5.
        course.Wall(new Vector2(-half, -half), new Vector2(-gate / 2, -half), thick);
        course.Wall(new Vector2(gate / 2, -half), new Vector2(half, -half), thick);
        foreach (var corner in new[] { new Vector2(-half, -half), new Vector2(half, -half), new Vector2(-half, half), new Vector2(half, half) })
            course.Box(corner, new Vector2(tower), 0, 8);
        course.Box(new Vector2(0, half * 0.3f), new Vector2(half * 0.5f, half * 0.4f), 0, 10);
        for (int i = 0; i < 3 + course.Size / 20; i++)
        {
            var foot = course.Anywhere();
            // A spot within the castle's square is dropped without another try, so the loop's
            // count is only the most trees there can be.
            if (Math.Max(Math.Abs(foot.X), Math.Abs(foot.Y)) > half + tower) course.Tree(foot);
        }
    }
}
