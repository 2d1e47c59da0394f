namespace Crownmarch.Content.Theme;

/// <summary>Elements side by side, one under another, or on top of each other.</summary>
public sealed class Container : Element
{
    internal const int Across = 0, Down = 1, Stacked = -1;

    readonly int direction;
    readonly Element[] children;

    internal Container(int direction, Element[] children, float gap = 0, Vector2 padding = default)
    {
        this.direction = direction;
        this.children = children;
        Gap = gap;
        Padding = padding;
        Wanted = Measure();
    }

    float Gap { get; }
    Vector2 Padding { get; }

    /// <summary>The same with another gap between its elements.</summary>
    public Container Spaced(float gap) => new(direction, children, gap, Padding) { Name = Name, Weight = Weight };

    internal override void Build(Rect box, SceneObject parent, int depth)
    {
        if (Name is not null) parent = parent.AddChild(Name);
        box = box.Inset(Padding.X, Padding.Y);
        if (direction != Stacked) BuildInLine(box, parent, depth);
        else for (var i = 0; i < children.Length; i++) children[i].BuildWithin(box, parent, depth - i);
    }

    void BuildInLine(Rect box, SceneObject parent, int depth)
    {
        var spare = box.Size[direction] - Length();
        if (spare < -1)
        {
            string line = direction == Down ? "column" : "row";
            throw new InvalidOperationException($"In \"{parent.Name}\", a {line} needs {-spare:0} more than the {box.Size[direction]:0} it has.");
        }

        // With nothing to take it up, spare room goes below a column and to both sides of a row.
        var weights = children.Where(child => child.Wanted[direction] == 0).Sum(child => child.Weight);
        var (position, size) = (box.Position, box.Size);
        if (weights == 0 && direction == Across) position.X += spare / 2;

        foreach (var child in children)
        {
            size[direction] = child.Wanted[direction] > 0 ? child.Wanted[direction] : spare * child.Weight / weights;
            child.BuildWithin(new Rect(position, size), parent, depth);
            position[direction] += size[direction] + Gap;
        }
    }

    float Length() => children.Sum(child => child.Wanted[direction]) + Gap * Math.Max(0, children.Length - 1);

    /// <summary>It has a size of its own only where everything in it has; a spacer counts only along the line.</summary>
    Vector2 Measure()
    {
        var size = Vector2.Zero;
        for (var axis = Across; axis <= Down; axis++)
        {
            var counted = children.Where(child => axis == direction || child is not Spacer).ToArray();
            if (counted.Length == 0 || counted.Any(child => child.Wanted[axis] == 0)) continue;
            size[axis] = (axis == direction ? Length() : counted.Max(child => child.Wanted[axis])) + 2 * Padding[axis];
        }

        return size;
    }
}
