namespace Crownmarch.Content.Art.Kit;

// Colour, finish and baked shading. Each call covers the whole model, so paint the parts before adding them together.
public sealed partial class Model
{
    public Model Paint(Colour colour) => Recolour((_, _) => colour);

    /// <summary>Paints with each facet a little lighter or darker; 0.05 is a faint grain, 0.15 rough stone.</summary>
    public Model Paint(Colour colour, float variation, int seed = 0) => Paint(colour).Vary(variation, seed);

    /// <summary>Paints each facet by its centre and normal: for stripes, moss and snow.</summary>
    public Model Paint(Func<Vector3, Vector3, Colour> colourOf) => Repaint((centre, normal, _) => colourOf(centre, normal));

    /// <summary>Changes each facet's colour, given its centre, its normal and the colour it has.</summary>
    public Model Repaint(Func<Vector3, Vector3, Colour, Colour> change)
    {
        foreach (var facet in facets)
        {
            Vector3 centre = Centre(facet), normal = Normal(facet);
            foreach (ref var corner in CornersOf(facet)) corner.Colour = change(centre, normal, corner.Colour);
        }
        return this;
    }

    /// <summary>Changes each corner's colour, given its position and the colour it has: for blends across facets.</summary>
    public Model Recolour(Func<Vector3, Colour, Colour> change)
    {
        foreach (ref var corner in Corners) corner.Colour = change(corner.Position, corner.Colour);
        return this;
    }

    /// <summary>Paints a blend from the model's bottom to its top.</summary>
    public Model Gradient(Colour bottom, Colour top)
    {
        var (min, max) = Extent;
        return Recolour((p, _) => bottom.Mix(top, Maths.Progress(min.Y, max.Y, p.Y)));
    }

    /// <summary>Makes each facet lighter or darker by up to that share.</summary>
    public Model Vary(float amount, int seed = 0) =>
        Repaint((centre, _, colour) => colour.Lit(1 + Noise.Nudge(centre, seed).X * amount));

    /// <summary>Lets the model take its renderer's tint (a clan's colour, a hair colour). Paint it white or grey.</summary>
    public Model Tinted(float share = 1)
    {
        foreach (ref var corner in Corners) corner.Tint = share;
        return this;
    }

    /// <summary>Gives the model a glint: 1 for polished steel, 0.3 for oiled leather.</summary>
    public Model Shiny(float shine = 1)
    {
        foreach (ref var corner in Corners) corner.Shine = shine;
        return this;
    }

    /// <summary>Makes the model shine by itself, whatever the light: embers, lit windows.</summary>
    public Model Glowing(float glow = 1)
    {
        foreach (ref var corner in Corners) corner.Glow = glow;
        return this;
    }

    /// <summary>Lights the model as one rounded surface rather than facet by facet.</summary>
    public Model Smooth() => Light(Lighting.Rounded);

    /// <summary>Lights the model as if it were level ground, so that grass melts into the turf.</summary>
    public Model LitAsGround() => Light(Lighting.Upward);

    /// <summary>Darkens the foot of the model by that share, fading out over a height (by default, all of it).</summary>
    public Model ShadeBase(float darkening = 0.3f, float height = 0)
    {
        var (min, max) = Extent;
        float top = height > 0 ? min.Y + height : max.Y;
        return Recolour((p, colour) => colour.Lit(1 - darkening * (1 - Maths.Progress(min.Y, top, p.Y))));
    }

    /// <summary>Darkens corners that other parts crowd, by up to that share. The reach defaults to a sixth of the model's size.</summary>
    public Model ShadeCreases(float darkening = 0.45f, float reach = 0)
    {
        if (IsEmpty) return this;

        var (min, max) = Extent;
        var solid = new Occupancy(min, max, reach > 0 ? reach : (max - min).Length() / 6);
        foreach (var facet in facets)
        {
            var run = CornersOf(facet);
            for (int i = 2; i < run.Length; i++) solid.Fill(run[0].Position, run[i - 1].Position, run[i].Position);
        }
        foreach (var facet in facets)
        {
            var normal = Normal(facet);
            foreach (ref var corner in CornersOf(facet))
                corner.Colour = corner.Colour.Lit(1 - darkening * solid.Crowding(corner.Position, normal));
        }
        return this;
    }

    /// <summary>The usual finish for a thing that stands on the ground: darker creases and a darker base.</summary>
    public Model Shade() => ShadeCreases().ShadeBase(0.2f);

    Model Light(Lighting lighting)
    {
        for (int i = 0; i < facets.Count; i++) facets[i] = facets[i] with { Lighting = lighting };
        return this;
    }
}
