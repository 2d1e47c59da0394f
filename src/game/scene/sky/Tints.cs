namespace Crownmarch.Game.Scene.Sky;

/// <summary>Colours that ease toward each other.</summary>
static class Tints
{
    const float Unseen = 1f / 255;

    /// <summary>Goes a share of the way, and all of it once no eye could tell the difference; by shares alone it would never arrive.</summary>
    public static Colour Toward(this Colour from, Colour to, float share)
    {
        var next = Colour.Blend(from, to, share);
        return Vector4.Distance(next.ToVector(), to.ToVector()) < Unseen ? to : next;
    }
}
