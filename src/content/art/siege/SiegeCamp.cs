/*
 * Sets the same tents, stores and banners on both sides of the approach, placing each through the
 * scenery's SpotAt, and joins them into one piece.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Siege;

/// <summary>The besiegers' tents and fires, behind where they gather, and their banners along the way to the walls.</summary>
public static class SiegeCamp
{
    public static Place Build(Scenery country, Colour colour)
    {
        var camp = new Piece();
        foreach (int side in (int[])[1, -1])
        {
            // Mirrors the z but not the yaw, so callers that want mirrored turns multiply by side
            // themselves.
            void Put(Piece part, float x, float z, float yaw = 90) => camp.Put(part, country.SpotAt(x, z * side, yaw));

            // Adding side before the mirroring gives z = 12 and -10, which keeps the halves from
            // matching exactly.
            Put(Yard.Tent(colour), -2, 11 + side);
            Put(Yard.Tent(Palette.Clay), -4, 18, 90 + 15 * side);
            Put(Yard.Tent(colour), 1, 24 - side, 90 + 40 * side);
            Put(Yard.Campfire(), 3, 16);
            Put(Yard.Stores(side + 2), -3, 6.5f);
            Put(Yard.Cart(hay: side > 0), 4, 29, 70 * side);
            foreach (float x in (float[])[2, 50]) Put(Yard.Flagpole(6.5f, colour), x, 6 + x / 4, 0);
        }

        return camp.Finish("camp");
    }
}
