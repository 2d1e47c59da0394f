using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The town's doors and the venues' exits, with their fees and opening hours.</summary>
static class Doors
{
    const float Headroom = 2.5f, IconHeight = 40;

    /// <summary>The outer edge of a door's ring, which is also the edge of the post that answers to a man's body.</summary>
    const float RingRadius = 1;

    // Days, Monday first.
    const string Daily = "1111111", NotSunday = "1111110", Weekdays = "1111100";

    static readonly Colour OpenColour = Colour.Hex(0x9FE8A0), ClosedColour = Ink.Bad;

    /// <summary>By entrance number.</summary>
    static readonly (int Fee, int Opens, int Shuts, string Days)[] Terms =
    [
        (0, 1, 25, Daily), // the gate
        (100, 10, 18, "1010011"), // arena
        (20, 6, 20, NotSunday), // training
        (50, 11, 24, Daily), // underground
        (0, 8, 20, NotSunday), // armorer
        (0, 8, 20, NotSunday), // weaponsmith
        (0, 7, 22, Daily), // doctor
        (0, 6, 21, Daily), // food shop
        (0, 1, 25, Daily), // home
        (0, 6, 19, Weekdays), // lumberjack
        (0, 4, 22, Daily), // forest
    ];

    /// <summary>A halo's radius and height from its inner edge on the ground, out to its rim and up.</summary>
    static readonly (float Radius, float Y)[] HaloProfile =
        [(RingRadius - 0.15f, 0.05f), (RingRadius - 0.02f, 0.05f), (RingRadius, 0.06f), (RingRadius, 0.42f)];

    /// <summary>The sides of a halo, and of the one that stands in for it from afar.</summary>
    const int HaloSides = 32, FarHaloSides = 16;

    /// <summary>A ring on the ground, and a haze that rises from it; and from afar, the same with half as many sides.</summary>
    static readonly Lazy<(Mesh Near, DetailLevel[] Far)> Halo = new(() => (HaloOf(HaloSides), [new DetailLevel(FarHaloFrom, HaloOf(FarHaloSides))]));

    /// <summary>Where the outline of the far halo, which lies inside the near one by at most that many metres, is half a pixel away.</summary>
    static float FarHaloFrom =>
        DetailLevel.Past(RingRadius * (float.CosPi(1f / HaloSides) - float.CosPi(1f / FarHaloSides)), pixels: 0.5f);

    /// <summary>Without the discs at the top and bottom, which are clear all over and add nothing to what lies behind.</summary>
    static Mesh HaloOf(int sides) => Shape.Skin([.. HaloProfile.Select(point => new Section(point.Y, point.Radius, point.Radius).Ring(sides))])
        .Recolour((point, _) => Colour.White.WithAlpha(point.Y > 0.1f || point.Flat().Length() < RingRadius - 0.07f ? 0 : 0.55f)).ToMesh();

    /// <summary>Each door's sign, enlarged and lying face up, so that only the local map sees it.</summary>
    static readonly Lazy<Mesh[]> Badges = new(() =>
        [.. Enumerable.Range(0, Entrance.Count).Select(entrance =>
            Signs.Board(entrance).Cut((_, normal) => normal.Z < 0.9f).Scale(5).Turn(-90, 180).ToMesh())]);

    /// <summary>The numbers of the doors that lead into venues.</summary>
    public static IEnumerable<int> Entrances => Enumerable.Range(1, Entrance.Count - 1);

    /// <summary>Adds the town's door to a venue.</summary>
    public static void AddEntrance(VenueScene town, int entrance)
    {
        var door = Add(town.Local, town.Windows, town.Place[Spots.Door(entrance)], entrance, Venues.Of(Entrance.Town).Cover);
        (door.entrance_num, door.level, door.money) = (entrance, Level.Venue(entrance), Terms[entrance].Fee);
        AddIcon(door, entrance);
    }

    /// <summary>Adds the way out of a venue to its doorstep, or out of the town to the map.</summary>
    public static sc_door AddExit(LocalScene local, @windows windows, int entrance)
    {
        bool town = entrance == Entrance.Town;
        var venue = Venues.Of(entrance);
        var door = Add(local, windows, venue.Place[town ? Spots.Door(entrance) : Spots.Exit], entrance, venue.Cover);
        (door.interior, door.can_closed, door.level, door.point) = (true, true, town ? Level.Map : Level.Town, entrance);
        if (town) AddIcon(door, entrance);
        return door;
    }

    /// <summary>A button at the foot of the screen, for whatever the player stands at.</summary>
    public static gui_button2 Prompt(LocalScene local, Texture icon)
    {
        Hud(At(Corner.Bottom, Button(out var button, icon).Main().OnKey(Key.E).Size(340, 54).Hidden(), y: 70))
            .AddTo(local.Hud.Living, "prompt");
        return button;
    }

    /// <summary>
    /// A trigger with a halo on the ground. It is an upright round post as wide as the ring, so that it answers as soon as his
    /// body stands on the ring's rim, from any side, and not a step beside it. A post narrower by his own half-width answered only
    /// once his middle was inside the ring: walking up with the keys, players stood on the rim with no prompt and tried again.
    /// </summary>
    /// <param name="hiddenBehind">What may hide the halo from a view on the ground: the rows of the town's streets.</param>
    public static SceneObject Threshold(Stage scene, Spot spot, string name, Colour colour, Cover? hiddenBehind = null)
    {
        var root = spot.AddTo(scene, name);
        root.Layer = Layers.IgnoreRays;
        root.Add(new CapsuleCollider { IsTrigger = true, Radius = RingRadius, Height = Headroom, Centre = Vector3.UnitY * Headroom / 2 });

        var glow = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, TwoSided = true };
        glow.Set(Material.TintColour, colour);
        root.AddChild(sc_door.MarkerName)
            .Add(new MeshView { Mesh = Halo.Value.Near, Details = Halo.Value.Far, Material = glow, CastsShadow = false, HiddenBehind = hiddenBehind });
        return root;
    }

    static void AddIcon(sc_door door, int entrance)
    {
        var icon = door.Owner.AddChild(sc_door.IconName, Vector3.UnitY * IconHeight);
        icon.Rotation = Quaternion.Identity;
        icon.Add(new MeshView
        {
            Mesh = Badges.Value[entrance],
            Material = new Material { Shading = Shading.Unlit },
            CastsShadow = false,
            AlwaysInRange = true,
        });
    }

    static sc_door Add(LocalScene local, @windows windows, Spot spot, int entrance, Cover? hiddenBehind) =>
        Threshold(windows.Engine.Scene, spot, $"door {entrance}", OpenColour, hiddenBehind).Add(new sc_door
        {
            button = Prompt(local, Icons.Door),
            window_num = LocalWindow.Entrance,
            limit_hour = new Vector2(Terms[entrance].Opens, Terms[entrance].Shuts),
            limit_week = [.. Terms[entrance].Days.Select(day => day == '1')],
            color_normal = OpenColour,
            color_closed = ClosedColour,
            script_windows = windows,
            script_player = local.Player,
            script_game = local.Game,
            language = local.Language,
        });
}
