/*
 * While run is set and the figure is not hidden, OnFrame times the steps and Run shows the next
 * mesh in the cycle. Idle ends the walk, while Hide only suspends it.
 */
namespace Crownmarch.Game.Worldmap;

/// <summary>An army's figure on the map, which walks by flipping through meshes.</summary>
public sealed class sc_global_anim : Behaviour
{
    /// <summary>The ground covered while one mesh shows.</summary>
    const float Stride = 0.4f;

    public required Mesh idle_mesh;
    public required Mesh[] run_mesh;
    public required MeshView mesh_renderer;
    public Drawable? shadow;
    public bool run;
    public float speed = 0.1f;
    public bool hide;

    int run_frame;
    float timer;

    protected override void OnFrame()
    {
        if (!run || hide) return;

        timer += FrameTime;
        // Seconds per mesh: 4 at speed 0.1, 0.2 at speed 2. At speed 0 the limit is infinite and
        // the mesh stays.
        if (timer <= Stride / speed) return;
        timer = 0;
        Run();
    }

    public void Run()
    {
        mesh_renderer.Mesh = run_mesh[run_frame];
        run_frame = (run_frame + 1) % run_mesh.Length;
    }

    public void Idle()
    {
        mesh_renderer.Mesh = idle_mesh;
        run = false;
    }

    /// <summary>
    /// Passing true shows the figure, and false hides it.
    /// </summary>
    public void Hide(bool visible)
    {
        mesh_renderer.Enabled = visible;
        shadow?.Enabled = visible;
        hide = !visible;
    }
}
