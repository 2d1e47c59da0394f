/*
 * Builds the siege as a playable scene: landscape, castle, battle, gate, two rams, colours and
 * walkable area. Build runs the steps in order, and the order matters: the battle needs the muster
 * points, the castle and posts need the battle, and the rams need the gate. Positions come from
 * Castle.Grounds, and those outside the walls are first set down on the landscape. Who holds the
 * castle is read from the sc_fight_info carrier that an earlier scene, or the sample data, left
 * behind.
 */
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The storming of a town's castle, by the player or against him.</summary>
public static class SiegeScene
{
    /// <summary>The gate's own position is where catapults aim, so it is up on the leaves: a stone that falls short still hits.</summary>
    const float GateAimHeight = 1.8f;

    /// <summary>The leaves are light, or a blow would hardly rock them.</summary>
    const float LeafMass = 14;

    static readonly MapPlan FromAbove = new(Reach: new Vector2(140, 60), Span: 60) { North = 90 };
    static readonly NavigationPlan Paths = new(Bounds.Around(new Vector3(66, 0, 0), new Vector3(164, 24, 110)));

    /// <summary>
    /// Reading Castle.Grounds and discarding the result is done only for what the reading sets off
    /// before Build asks for it. The sample carrier names Team.Enemy as its team, so a scene opened
    /// without a campaign has the player attacking.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.Siege, "An assault on a castle; the seed picks its style and landscape", Build)
    {
        Preparations = engine => [() => CountryOf(engine), () => _ = Castle.Grounds, .. ItemArt.Preparations(engine.Resources)],
        SampleData = engine => SampleBattle.Assault(engine),
    };

    static Scenery CountryOf(Engine engine) => Battlefields.Siege(BattleGround.LandscapeOf(engine));

    static void Build(Engine engine)
    {
        var (scene, country) = (engine.Scene, CountryOf(engine));
        var local = LocalScene.AddTo(scene);
        // Keeps a spot's x, z and yaw but takes a new position from the landscape, because the
        // castle's plan knows nothing of the slopes before it.
        Spot OnGround(Spot spot) => country.SpotAt(spot.Position.X, spot.Position.Z, spot.Yaw);

        // The attackers come first and stand on the landscape, while the defenders keep the height
        // that the castle's plan gives them.
        var muster = (OnGround(Castle.Grounds[Spots.Attackers]).Position, Castle.Grounds[Spots.Defenders].Position);
        var fight = BattleDirector.AddTo(scene, local, [muster], muster, castle: true);
        var castle = BattleGround.AddCastle(local, fight);
        LocalInterface.AddBattle(local, fight, FromAbove);
        local.Camera.Owner.SetPose(muster.Item1 + Vector3.UnitY * 3, Rotations.FromYaw(90));

        AddPosts(fight);
        AddRams(AddGate(local, fight), [.. Castle.Grounds.All(Spots.Ram).Select(OnGround)]);
        ShowColours(scene, castle, country);
        scene.Add("Paths").Add(new NavigationArea { Plan = Paths, AwaitsScenery = true });
        local.Game.navmesh = true;
    }

    /// <summary>
    /// Groups the castle's posts by kind under one parent owned by the battle. LoadCastleOpt is
    /// called last, when the three groups are filled.
    /// </summary>
    static void AddPosts(sc_fight fight)
    {
        var posts = fight.Owner.AddChild("defence_points");
        foreach (var (name, kind) in new[] { ("point_archer", Spots.ArcherPost), ("point_sworder", Spots.SwordPost), ("point_attack", Spots.AttackPost) })
        {
            var group = posts.AddChild(name);
            foreach (var post in Castle.Grounds.All(kind)) post.AddTo(group, kind);
        }

        fight.LoadCastleOpt();
    }

    static sc_gate AddGate(LocalScene local, sc_fight fight)
    {
        // The root is raised by 1.8 and its "gateway" child lowered by 1.8, so the aiming point
        // sits up on the leaves while the gate itself still stands on the ground. Change both
        // together, through the constant.
        var root = Castle.Grounds[Spots.Gate].Carry(new Spot(0, GateAimHeight, 0)).AddTo(local.Game.Engine.Scene, ObjectNames.Gate);
        root.Tag = Tags.Gate;
        var parts = CastleGate.AddTo(root.AddChild("gateway", Vector3.UnitY * -GateAimHeight));
        // The hinge axis is vertical, so a struck leaf swings like a door and does not topple.
        foreach (var leaf in parts.Leaves) leaf.Add(new RigidBody { Mass = LeafMass, Hinge = new Hinge(Vector3.UnitY) });
        parts.Broken.Require<SoundSource>().Sound = Sounds.GateBreak[0];

        local.Game.gate = root;
        return fight.script_gate = root.Add(new sc_gate
        {
            gate = parts.Standing,
            gate_0 = parts.Leaves[0],
            gate_1 = parts.Leaves[1],
            gate_destoy = parts.Broken,
            stop_ob = parts.Stop,
            textures = Marks.GateBar,
            splinters = parts.Splinters,
            script_game = local.Game,
            script_fight = fight,
        });
    }

    /// <summary>One ram to a leaf.</summary>
    static void AddRams(sc_gate gate, Spot[] starts)
    {
        var scene = gate.Engine.Scene;
        // The point a ram drives at, relative to the gate: back down to the ground, and a quarter
        // of the width from the middle, which is the centre of one leaf. The sign follows the
        // ram's own z, so a ram that starts at a negative z takes the leaf on that side and the
        // two do not cross.
        static Vector3 Lane(Spot start) => new(0, -GateAimHeight, MathF.CopySign(Castle.GateWidth / 4, start.Position.Z));

        SiegeMachines.AddWheeledRam(starts[0].AddTo(scene, Machines.WheeledRam.Name), Lane(starts[0]));
        SiegeMachines.AddWalkingRam(starts[1].AddTo(scene, Machines.WalkingRam.Name), gate, Lane(starts[1]));
    }

    /// <summary>The castle flies its holder's colour, and the camp before it the besiegers'.</summary>
    static void ShowColours(Stage scene, CastleObjects castle, Scenery country)
    {
        var carrier = scene.Find<sc_fight_info>(ObjectNames.FightInfo);
        Colour ColourOf(int team)
        {
            // A town's army decides the colour before any other, then the first in the list. With
            // no carrier or an empty side there is no leader, and the player's livery is used.
            var side = (team == Team.Player ? carrier?.FU_0 : carrier?.FU_1) ?? [];
            var leader = side.Find(army => army.type == MapUnitType.Town) ?? side.FirstOrDefault();
            return ClanTable.LiveryOf(leader?.clan ?? ClanId.Player).colour;
        }

        // In the sample battle this is Team.Enemy, so the castle flies the colour of FU_1's army
        // and the camp that of FU_0's.
        int defenders = carrier?.team ?? Team.Player;
        castle.Fly(ColourOf(defenders));
        SiegeCamp.Build(country, ColourOf(Team.EnemyOf(defenders))).AddTo(scene);
    }
}
