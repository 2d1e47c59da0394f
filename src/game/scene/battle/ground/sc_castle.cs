using Crownmarch.Game.Scene.Siege;

namespace Crownmarch.Game.Scene.Battle;

/// <summary>Gives the castle the look of the besieged town, and the towers that its owner has bought.</summary>
public sealed class sc_castle : Dressing
{
    const int NoTower = 0, NoRoof = 0, UsualRoof = 1;

    public required sc_fight script_fight;
    public required ClassCastleType[] type;
    public required Material[] mat_body, mat_roof;
    public required MeshView castle_mesh;

    /// <summary>By roof variant; their objects start inactive.</summary>
    public required MeshView[] roof_mesh;

    /// <summary>By tower type; the first is none.</summary>
    public required Template?[] towers;

    public required SceneObject[] tower_point;
    public int type_castle;

    /// <summary>The type of tower that stands in every place when there is no carrier.</summary>
    public int tower;

    ClassCastleType Look => type[type_castle];

    public void CreateCastle()
    {
        castle_mesh.Material = mat_body[Look.tex_body];
        if (Look.roof != NoRoof) (roof_mesh[Look.roof].Material, roof_mesh[Look.roof].Owner.Active) = (mat_roof[Look.tex_roof], true);
    }

    public void CreateTowers()
    {
        foreach (var (place, point) in tower_point.Index())
        {
            int kind = script_fi?.tower.ElementAtOrDefault(place) ?? tower;
            if (kind == NoTower) continue;
            Scene.Spawn(towers[kind]!, point.Position, point.Rotation).Require<sc_tower>()
                .SetTower(script_fi is null ? UsualRoof : Look.roof, mat_body[Look.tex_body], mat_roof[Look.tex_roof], script_fight.tactic_team);
        }
    }

    protected override void OnStart()
    {
        type_castle = script_fi?.type_castle ?? type_castle;
        CreateCastle();
        CreateTowers();
    }
}
