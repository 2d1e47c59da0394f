using System.Text.Json;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend.Tools;

/// <summary>Works the three level-editing tools for a developer, and tells him what came of it.</summary>
public sealed class LevelEditor : Behaviour
{
    public const string GraphFile = "waypoints.json";

    /// <summary>High enough to clear the rise of a hillside.</summary>
    const float PlaneHover = 5;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    MeshView[] replaced = [];
    SceneObject? combined;

    public required PathCreator Paths { get; init; }
    public required PlaneEditor Plane { get; init; }
    public required MeshCombiner Combiner { get; init; }

    public string Report { get; private set; } = "Click the ground to lay a chain of waypoints.";

    public bool IsCombined => combined is not null;

    bool PointsAtGround => Paths.mouse_position != Vector3.Zero;
    /// <summary>Writes the nodes into the scene's graph, and a copy of that into the data folder.</summary>
    public void WriteGraph()
    {
        if (Paths.RecPathes() is not { } graph)
        {
            Report = $"The scene has no object \"{ObjectNames.Paths}\" to write to.";
            return;
        }

        // The scene's own nodes are no longer in the graph, so they go.
        foreach (var node in Scene.Find(ObjectNames.Paths)!.AllBelow<PathNode>().ToArray()) node.Owner.Destroy();
        Report = ToolFiles.Write(Engine, GraphFile, JsonSerializer.SerializeToUtf8Bytes(graph, WithFields))
            ?? $"{graph.Count} waypoints written to the graph, and to {GraphFile} in the data folder.";
    }

    /// <summary>Hangs the plane, level again, over the ground under the pointer.</summary>
    public void BringPlane()
    {
        if (!PointsAtGround)
        {
            Report = "There is no solid ground under the pointer.";
            return;
        }

        Plane.Owner.Position = Paths.mouse_position + Vector3.UnitY * PlaneHover;
        Plane.Reset();
        Plane.RecPoints();
        Plane.draw = true;
        Report = $"{Plane.points.Count} grid points laid over the plane.";
    }

    public void PullPlane()
    {
        int pulled = Plane.DeformMesh();
        Plane.draw = false;
        Report = $"{pulled} of {Plane.points.Count} grid points pulled onto the ground.";
    }

    /// <summary>Shows the scenery merged, or as it was built.</summary>
    public void ShowCombined(bool merged)
    {
        combined?.Destroy();
        foreach (var view in replaced) view.Enabled = true;

        replaced = merged ? [.. Combiner.FindMeshFilters().Where(view => view.Enabled)] : [];
        combined = merged ? Combiner.Combine() : null;
        foreach (var view in replaced) view.Enabled = false;
        Report = combined is null ? "The scenery is as it was built." : $"{replaced.Length} meshes combined into {combined.Children.Count}.";
    }

    protected override void OnFrame()
    {
        // Over a panel the cross stays where it was, so that a button can act on that place.
        if (Gui.Covers(Input.MouseGuiPoint)) return;
        Paths.UpdateScene();
        if (Input.WasPressed(Key.MouseLeft) && PointsAtGround) Paths.Create();
    }
}
