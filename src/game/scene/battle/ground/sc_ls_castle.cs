namespace Crownmarch.Game.Scene.Battle;

/// <summary>Gives the ground round a castle the material and the trees of its landscape.</summary>
public sealed class sc_ls_castle : Dressing
{
    const float Delay = 0.5f;

    public required ClassLSCastle[] land_scape;

    /// <summary>The ground, and the far hills.</summary>
    public required MeshView mesh, fon;

    public int index;

    /// <summary>The trees and rocks stand in the soldiers' way, so the paths are found round them from then on.</summary>
    public void CreateTrees()
    {
        Scene.Spawn(LoadTemplate(land_scape[index].trees_name), Owner.Position);
        Navigation.SceneryPlaced();
    }

    protected override void OnStart()
    {
        index = script_fi?.landscape ?? index;
        mesh.Material = fon.Material = LoadMaterial(land_scape[index].material_name);
        After(Delay, CreateTrees);
    }
}
