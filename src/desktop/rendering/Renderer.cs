using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Draws the engine's frames with OpenGL 3.3: each camera's shadows, solids, sky and see-through things, then the interface.</summary>
sealed class Renderer : IGraphicsDevice
{
    /// <summary>Meshes, textures and surfaces stay on the device for half a minute after their last use.</summary>
    const int IdleFrames = 1800;

    const int Samples = 4;

    readonly GL gl;
    readonly Engine engine;
    readonly uint passBlock, noVertices;
    readonly DeviceCache<Mesh, DeviceMesh> meshes;
    readonly DeviceCache<Texture, DeviceTexture> textures;
    readonly DeviceCache<Surface.Shape, Surface> surfaces;
    readonly DeviceCache<int, ShadowMap> shadowMaps;
    readonly MeshPainter meshPainter;
    readonly SkyPainter skyPainter;
    readonly GizmoPainter gizmoPainter;
    readonly GuiPainter guiPainter;
    readonly Dictionary<EdgeSmoothing, ShaderProgram> finishes;
    Vector2 screenSize;

    public Renderer(GL gl, Engine engine)
    {
        (this.gl, this.engine) = (gl, engine);
        meshes = new(mesh => new DeviceMesh(gl, mesh), IdleFrames);
        textures = new(texture => new DeviceTexture(gl, texture), IdleFrames);
        surfaces = new(shape => new Surface(gl, shape), IdleFrames);
        shadowMaps = new(side => new ShadowMap(gl, side), IdleFrames);
        meshPainter = new MeshPainter(gl, meshes, textures);
        skyPainter = new SkyPainter(gl, textures);
        gizmoPainter = new GizmoPainter(gl);
        guiPainter = new GuiPainter(gl, textures);
        finishes = Enum.GetValues<EdgeSmoothing>().ToDictionary(edges => edges, edges => new ShaderProgram(gl, "finish", edges.ToString()));
        noVertices = gl.GenVertexArray();

        // A scene shares few meshes with the one before it, and under software rendering the device's memory is the game's own.
        engine.Scenes.Cleared += meshes.Clear;

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, passBlock = gl.GenBuffer());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    uint shadingQuery;

    /// <summary>Waits until the device has drawn all that it was given.</summary>
    public void Finish() => gl.Finish();

    /// <summary>While set, each frame counts the samples of the world that pass the depth test and are shaded.</summary>
    public bool CountsShading { get; set; }

    /// <summary>
    /// Those of the last frame, when counted: the world's pixels times how often each was painted over. A multisampled surface
    /// passes each of a pixel's samples, which are shaded once together, so they count as one pixel and not as four.
    /// </summary>
    public double Shaded { get; private set; }

    /// <summary>How many pixels the main camera's picture of the world has: the screen's, at the quality's resolution.</summary>
    public long WorldPixels { get; private set; }

    /// <summary>How many the last frame drew.</summary>
    public int Triangles => meshPainter.Triangles;

    public void DrawFrame()
    {
        // Dragging the window's edge asks for new surfaces every frame.
        if (screenSize != engine.Screen.Size) surfaces.Clear();
        screenSize = engine.Screen.Size;

        (meshPainter.Triangles, Shaded) = (0, 0);
        BindScreen();
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (var pass in engine.Graphics.PlanFrame()) Draw(pass);

        BindScreen();
        guiPainter.Draw(engine.Gui.DrawList.Quads, engine.Screen.Size);

        meshes.EndFrame();
        textures.EndFrame();
        surfaces.EndFrame();
        shadowMaps.EndFrame();
    }

    public void Draw(CameraPass pass)
    {
        gl.Stream(BufferTargetARB.UniformBuffer, passBlock, [new PassUniforms(pass, engine.Clock.RealNow)]);
        if (pass.SunProjection.HasValue) DrawShadows(pass);

        var camera = pass.Camera;
        var shape = ShapeFor(camera);
        var surface = surfaces[shape];
        if (camera == engine.Graphics.MainCamera) WorldPixels = (long)shape.Width * shape.Height;
        surface.Begin(camera.Background ?? pass.Lighting.Air.FogColour);
        if (CountsShading) gl.BeginQuery(QueryTarget.SamplesPassed, shadingQuery = shadingQuery == 0 ? gl.GenQuery() : shadingQuery);
        meshPainter.DrawSolid(pass);
        if (camera.Background is null && !camera.Orthographic) skyPainter.Draw(pass.Lighting.Air.Sky);
        meshPainter.DrawSeeThrough(pass);
        if (CountsShading)
        {
            gl.EndQuery(QueryTarget.SamplesPassed);
            gl.GetQueryObject(shadingQuery, QueryObjectParameterName.Result, out long samples);
            Shaded += (double)samples / Math.Max(1, shape.Samples);
        }

        if (camera == engine.Graphics.MainCamera) gizmoPainter.Draw(engine.Graphics.Gizmos);
        PutInPlace(camera, surface, shape);
    }

    public Texture Read(CameraTarget target) => textures[target].Read();

    /// <summary>The frame that was just drawn, before it is presented.</summary>
    public Texture ReadScreen()
    {
        var (width, height) = (engine.Screen.Width, engine.Screen.Height);
        BindScreen();
        byte[] pixels = [.. gl.ReadAll(width, height).Chunk(width * 4).Reverse().SelectMany(row => row)];
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new Texture(width, height, pixels);
    }

    void BindScreen()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)engine.Screen.Width, (uint)engine.Screen.Height);
    }

    void DrawShadows(CameraPass pass)
    {
        var map = shadowMaps[engine.Graphics.Quality.ShadowMapSize];
        map.Begin();
        meshPainter.DrawShadows(pass);
        map.Finish();
    }

    Surface.Shape ShapeFor(Camera camera)
    {
        float resolution = camera.Target is null ? engine.Graphics.Quality.Resolution : 1;
        var size = Vector2.Round(camera.PixelArea.Size * resolution);
        return new Surface.Shape((int)size.X, (int)size.Y, engine.Graphics.Edges == EdgeSmoothing.Multisampled ? Samples : 0);
    }

    /// <summary>Puts the finished surface in the camera's viewport. A texture has its top row first, the screen its bottom row.</summary>
    void PutInPlace(Camera camera, Surface surface, Surface.Shape shape)
    {
        var area = camera.PixelArea;
        if (camera.Target is { } target)
        {
            textures[target].BindAsTarget();
            area = area with { Y = target.Height - area.Bottom };
        }
        else BindScreen();
        gl.Viewport((int)MathF.Round(area.X), (int)MathF.Round(area.Y), (uint)MathF.Round(area.Width), (uint)MathF.Round(area.Height));

        var program = finishes[engine.Graphics.Edges];
        program.Use();
        surface.BindPicture();
        program.Set("texel", new Vector2(1f / shape.Width, 1f / shape.Height));
        program.Set("upright", camera.Target is null ? 1 : -1);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.Blend, camera.Target is null && camera.Background is { A: < 1 });
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
