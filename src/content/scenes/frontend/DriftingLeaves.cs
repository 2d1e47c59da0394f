using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.Frontend;

namespace Crownmarch.Content.Scenes.Frontend;

/// <summary>Leaves that the breeze carries down the menu's road, towards the rider.</summary>
static class DriftingLeaves
{
    const float Breeze = 1.6f;
    const int LeavesToAStretch = 70;

    /// <summary>The rider's whole lap, with a stretch ahead of him and one that is being blown out behind.</summary>
    const int Stretches = (int)(sc_menu_camera.Lap / sc_menu_location.Stretch) + 2;

    static readonly Lazy<Mesh> Swarm = new(Scatter);

    public static void AddTo(Stage scene)
    {
        var wind = scene.Add("Breeze");
        var leaves = wind.AddChild("Leaves");
        leaves.Add(new MeshView { Mesh = Swarm.Value, Material = new Material { Shading = Shading.Unlit, TwoSided = true }, CastsShadow = false });
        wind.Add(new sc_menu_location { speed = Breeze, ground = leaves });
    }

    static Mesh Scatter()
    {
        var random = new RandomSource(5);
        var stretch = new Model();
        for (var i = 0; i < LeavesToAStretch; i++)
        {
            var colour = Colour.Blend(Colour.Hex(0xE8C25A), Colour.Hex(0xC9702F), random.Real(0, 1));
            var leaf = new Model().Face(colour, new(0, -0.07f, 0), new(0.035f, 0, 0), new(0, 0.07f, 0), new(-0.035f, 0, 0));
            leaf.Turn(random.Spread(50), random.Spread(50), random.Spread(180));
            stretch.Put(leaf, random.Spread(9), random.Real(0.6f, 5), random.Real(0, sc_menu_location.Stretch));
        }

        return stretch.Repeat(Stretches, Vector3.UnitZ * sc_menu_location.Stretch).ToMesh();
    }
}
