using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Carving;

/// <summary>
/// The kit's shapes at one level of detail, so that a piece is described once and comes out in every level.
/// Radii are measured to the flat of a side: a front stays where it is put, however many sides there are.
/// </summary>
public abstract class Carver(Detail detail)
{
    /// <summary>In place of a number of sides: a box with its corners cut, whose broad front can carry a face or an emblem.</summary>
    protected const int Boxy = 0;

    const float BoxyFront = 0.58f;

    protected bool IsNear => detail == Detail.Near;
    protected bool IsFar => detail == Detail.Far;

    /// <summary>How far an outline may stray from what was described, in metres.</summary>
    protected virtual float Tolerance => detail switch { Detail.Near => 0, Detail.Middle => 0.014f, _ => 0.04f };

    protected static Model Group(params ReadOnlySpan<Model> parts) => Shape.Group(parts);

    protected static Vector3 At(float x, float y, float z) => new(x, y, z);

    /// <summary>Parts too small to see except from close by.</summary>
    protected Model Fine(params ReadOnlySpan<Model> parts) => IsNear ? Group(parts) : new Model();

    /// <summary>Parts that are lost in the far distance.</summary>
    protected Model Lesser(params ReadOnlySpan<Model> parts) => IsFar ? new Model() : Group(parts);

    protected int Sides(int near) => detail switch
    {
        Detail.Near => near,
        Detail.Middle => near >= 8 ? 6 : Math.Min(near, 4),
        _ => near >= 8 ? 4 : 3,
    };

    /// <summary>A closed skin over sections listed from bottom to top, with the fabric's relief on it.</summary>
    protected Model Loft(Fabric fabric, int sides, params Section[] sections)
    {
        if (IsNear && fabric.Weave is not (Weave.Plain or Weave.Fur)) return Rows(fabric, sides, sections);

        var kept = Simplified(sections, section => new Vector4(section.Y, section.RadiusX, section.RadiusZ, section.Z));
        var model = Shape.Loft([.. kept.Select(section => Ring(section, sides))]);
        return (IsNear && fabric.Weave == Weave.Fur ? model.Jitter(0.008f).Triangulate() : model).In(fabric);
    }

    protected Model Lathe(Fabric fabric, int sides, params (float Radius, float Y)[] profile) =>
        Loft(fabric, sides, [.. profile.Select(point => new Section(point.Y, point.Radius, point.Radius))]);

    /// <summary>An open ring round something: a belt, a rim, a cuff.</summary>
    protected Model Band(Fabric fabric, int sides, Section from, Section to) => Shape.Skin(Ring(from, sides), Ring(to, sides)).In(fabric);

    protected Model Tube(Fabric fabric, int sides, params (Vector3 Point, float Radius)[] path) =>
        Shape.Tube(Sides(sides), Simplified(path, step => new Vector4(step.Point, step.Radius))).In(fabric);

    protected Model Rod(Fabric fabric, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 5) =>
        Tube(fabric, sides, (from, radius), (to, endRadius ?? radius));

    protected Model Ball(Fabric fabric, float radius, int sides = 6) =>
        Shape.Ball(radius, Sides(sides), IsNear ? sides / 2 + 1 : IsFar ? 2 : 3).In(fabric);

    protected static Model Box(Fabric fabric, float width, float height, float depth) => Shape.Box(width, height, depth).In(fabric);

    /// <summary>A flat oblong that faces +z: an eye, a slit, a rivet.</summary>
    protected static Model Mark(Fabric fabric, float width, float height) =>
        Shape.Plate((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)).In(fabric);

    /// <summary>The section that a list of them has at a height.</summary>
    protected static Section SectionAt(Section[] sections, float y)
    {
        int above = Math.Clamp(Array.FindLastIndex(sections, section => section.Y <= y) + 1, 1, sections.Length - 1);
        Section from = sections[above - 1], to = sections[above];
        float share = Maths.Progress(from.Y, to.Y, y);
        return new Section(y, PlainMaths.Mix(from.RadiusX, to.RadiusX, share), PlainMaths.Mix(from.RadiusZ, to.RadiusZ, share),
            PlainMaths.Mix(from.Z, to.Z, share), PlainMaths.Mix(from.X, to.X, share));
    }

    protected static Section Grown(Section section, float by) => section with { RadiusX = section.RadiusX + by, RadiusZ = section.RadiusZ + by };

    protected static Section[] Grown(Section[] sections, float by) => Array.ConvertAll(sections, section => Grown(section, by));

    Vector3[] Ring(Section section, int sides)
    {
        if (sides == Boxy && !IsFar)
        {
            (float X, float Z)[] corners = [(BoxyFront, 1), (1, BoxyFront), (1, -BoxyFront), (BoxyFront, -1)];
            return [.. corners.Concat(corners.Select(corner => (X: -corner.X, Z: -corner.Z))).Select(corner =>
                new Vector3(section.X + corner.X * section.RadiusX, section.Y, section.Z + corner.Z * section.RadiusZ))];
        }

        int count = sides == Boxy ? 4 : Sides(sides);
        float toCorner = 1 / MathF.Max(Maths.Cos(180f / count), count < 4 ? 0.68f : 0);
        return (section with { RadiusX = section.RadiusX * toCorner, RadiusZ = section.RadiusZ * toCorner }).Ring(count);
    }

    /// <summary>A skin in overlapping rows, each darker where it tucks under the next.</summary>
    Model Rows(Fabric fabric, int sides, Section[] sections)
    {
        var (height, lip, tuck, mottle) = fabric.Weave switch
        {
            Weave.Quilted => (0.07f, 0.003f, 0.8f, 0.02f),
            Weave.Mail => (0.055f, 0.001f, 0.84f, 0.09f),
            Weave.Scales => (0.055f, 0.008f, 0.6f, 0.13f),
            _ => (0.085f, 0.008f, 0.72f, 0.02f),
        };
        float bottom = sections[0].Y, top = sections[^1].Y;
        int rows = Math.Max(1, (int)MathF.Round((top - bottom) / height));
        var model = new Model().Face([.. Enumerable.Reverse(Ring(sections[0], sides))]).Face(Ring(sections[^1], sides)).In(fabric);
        for (int row = 0; row < rows; row++)
        {
            float from = PlainMaths.Mix(bottom, top, (float)row / rows), to = PlainMaths.Mix(bottom, top, (row + 1f) / rows);
            var strip = Band(fabric, sides, Grown(SectionAt(sections, from), lip) with { Y = from - lip }, SectionAt(sections, to));
            if (fabric.Weave is Weave.Mail or Weave.Scales) strip.Triangulate();
            model.Add(strip.Recolour((point, colour) => colour.Lit(point.Y > (from + to) / 2 ? tuck : 1.08f)).Vary(mottle));
        }
        return model;
    }

    /// <summary>Drops the steps of an outline that their neighbours nearly account for, the least missed first.</summary>
    T[] Simplified<T>(T[] steps, Func<T, Vector4> measure)
    {
        var kept = steps.ToList();
        float Stray(int i)
        {
            Vector4 before = measure(kept[i - 1]), here = measure(kept[i]) - before, line = measure(kept[i + 1]) - before;
            return (here - line * Maths.Clamp01(Vector4.Dot(here, line) / MathF.Max(line.LengthSquared(), 1e-9f))).Length();
        }

        while (kept.Count > 2 && Enumerable.Range(1, kept.Count - 2).MinBy(Stray) is var least && Stray(least) < Tolerance) kept.RemoveAt(least);
        return [.. kept];
    }
}
