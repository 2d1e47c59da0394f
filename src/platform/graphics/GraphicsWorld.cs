using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>Knows what there is to see and who is looking, and plans each frame for the device. Needs no display.</summary>
public sealed class GraphicsWorld
{
    /// <summary>A device is too slow for a scene once frames longer than this have outweighed the others by <see cref="Patience"/> seconds.</summary>
    const float SlowFrame = 1 / 30f, Patience = 1.5f;

    readonly Engine engine;
    readonly List<Drawable> drawables = [];
    readonly List<Figure> figures = [];
    readonly Stack<Figure> spareFigures = [];
    readonly List<CameraPass> passes = [];
    readonly List<Camera> shooting = [];
    float slowSeconds;

    internal GraphicsWorld(Engine engine)
    {
        this.engine = engine;
        engine.Scenes.Cleared += () => slowSeconds = 0;
    }

    /// <summary>Absent in a test.</summary>
    public IGraphicsDevice? Device { get; set; }

    /// <summary>An index into <see cref="Quality.Levels"/>; values beyond either end give that end.</summary>
    public int QualityLevel { get; set => field = Math.Clamp(value, 0, Quality.Levels.Count - 1); } = Quality.DefaultLevel;

    public Quality Quality => Quality.Levels[QualityLevel];

    /// <summary>The smoothing in force. Once it has given way it stays so for the scene, or it would flicker between the two.</summary>
    public EdgeSmoothing Edges => slowSeconds < Patience ? Quality.Edges : Quality.EdgesWhenSlow;

    /// <summary>The enabled camera of the lowest order that draws to the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
                if (camera.Target is null && (main is null || camera.Order < main.Order)) main = camera;
            return main;
        }
    }

    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>Whether every <see cref="IDrawsGizmos"/> of the scene is asked for its lines.</summary>
    public bool ShowGizmos { get; set; }

    /// <summary>The lines of the frame planned last, which the main camera draws.</summary>
    public GizmoLines Gizmos { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>The cells that its cameras' eyes have stood in, by which its still meshes remember what they found of each.</summary>
    internal EyeCells EyeCells { get; } = new();

    /// <summary>What is drawn on its own; mesh views are drawn by their figures.</summary>
    internal ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(drawables);

    internal ReadOnlySpan<Figure> Figures => CollectionsMarshal.AsSpan(figures);

    /// <summary>One pass for each camera that shows, in drawing order. They hold until the next call.</summary>
    public ReadOnlySpan<CameraPass> PlanFrame()
    {
        GatherGizmos();
        LineUpCameras();
        while (passes.Count < shooting.Count) passes.Add(new CameraPass());
        for (int i = 0; i < shooting.Count; i++) passes[i].Plan(this, shooting[i]);
        return CollectionsMarshal.AsSpan(passes)[..shooting.Count];
    }

    /// <summary>Draws a camera into its target at once, enabled or not.</summary>
    public void DrawNow(Camera camera)
    {
        if (camera.Target is null) throw new InvalidOperationException("Only a camera with a target can be drawn out of turn.");

        var pass = new CameraPass();
        pass.Plan(this, camera);
        Device?.Draw(pass);
    }

    /// <summary>A copy of what was last drawn into a target; blank without a device.</summary>
    public Texture Read(CameraTarget target) =>
        Device?.Read(target) ?? target;

    internal void Advance(Clock clock)
    {
        foreach (var emitter in Emitters) emitter.Advance(clock.FrameTime);

        float seconds = clock.RealFrameTime;
        if (slowSeconds < Patience) slowSeconds = MathF.Max(0, slowSeconds + (seconds > SlowFrame ? seconds : -seconds));
    }

    internal void Add(Drawable drawable)
    {
        if (drawable is MeshView part)
        {
            Join(part);
            return;
        }

        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        if (drawable is MeshView part)
        {
            Leave(part);
            return;
        }

        var last = drawables[^1];
        drawables[last.Slot = drawable.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }

    /// <summary>Hands the mesh views at and below an object that has moved under another root to that root's figure.</summary>
    internal void Regroup(SceneObject moved)
    {
        var (components, children) = (moved.Components, moved.Children);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is MeshView { Figure: { } figure } part && figure.Root != moved.Root)
            {
                Leave(part);
                Join(part);
            }
        for (int i = 0; i < children.Count; i++) Regroup(children[i]);
    }

    void Join(MeshView part)
    {
        var root = part.Owner.Root;
        if (root.Figure is not { } figure)
        {
            figure = spareFigures.TryPop(out var spare) ? spare : new Figure();
            (root.Figure, figure.Root, figure.Slot) = (figure, root, figures.Count);
            figures.Add(figure);
        }

        figure.Add(part);
        part.Figure = figure;
        part.Owner.Shows(part.Mesh);
    }

    void Leave(MeshView part)
    {
        if (part.Figure is not { } figure) return;
        figure.Remove(part);
        part.Figure = null;
        if (figure.Count > 0) return;

        var last = figures[^1];
        figures[last.Slot = figure.Slot] = last;
        figures.RemoveAt(figures.Count - 1);
        figure.Root.Figure = null;
        figure.Root = null!;
        spareFigures.Push(figure);
    }

    void LineUpCameras()
    {
        shooting.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.PixelArea is not { Width: >= 1, Height: >= 1 }) continue;

            int place = shooting.Count;
            while (place > 0 && DrawsBefore(camera, shooting[place - 1])) place--;
            shooting.Insert(place, camera);
        }

        // There is no point in drawing what a later camera paints over.
        int cover = shooting.FindLastIndex(static camera => CoversScreen(camera));
        for (int i = cover - 1; i >= 0; i--)
            if (shooting[i].Target is null) shooting.RemoveAt(i);
    }

    /// <summary>Textures come first, since the screen may show them.</summary>
    static bool DrawsBefore(Camera a, Camera b) => a.Target is null == b.Target is null ? a.Order < b.Order : b.Target is null;

    static bool CoversScreen(Camera camera) =>
        camera.Target is null && camera.Viewport == new Rect(0, 0, 1, 1) && camera.Background is not { A: < 1 };

    void GatherGizmos()
    {
        Gizmos.Clear();
        if (!ShowGizmos) return;
        foreach (var source in engine.Scene.All<IDrawsGizmos>()) source.AddGizmos(Gizmos);
    }
}
