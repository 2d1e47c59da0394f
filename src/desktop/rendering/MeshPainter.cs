using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Draws a pass's batches.</summary>
sealed class MeshPainter(GL gl, DeviceCache<Mesh, DeviceMesh> meshes, DeviceCache<Texture, DeviceTexture> textures)
{
    readonly Dictionary<MeshVariant, ShaderProgram> programs = [];
    readonly List<(int First, int Count)> runs = [];
    readonly uint instances = gl.GenBuffer();
    (MeshVariant, Material)? inUse;

    /// <summary>How many were sent to the device since this was last set.</summary>
    public int Triangles { get; set; }

    public void DrawShadows(CameraPass pass)
    {
        Load(pass.ShadowCasters);
        foreach (ref readonly var batch in pass.ShadowCasters.Batches)
            Draw(batch, MeshVariant.ForShadow(batch.Material), pass.ShadowCasters, pass.SunView, pass.Eye);
        inUse = null;
    }

    public void DrawSolid(CameraPass pass)
    {
        Load(pass.Visible);
        Draw(pass, seeThrough: false);
    }

    /// <summary>To be called after <see cref="DrawSolid"/>, whose instances it shares.</summary>
    public void DrawSeeThrough(CameraPass pass) => Draw(pass, seeThrough: true);

    void Load(BatchList list)
    {
        gl.Stream(BufferTargetARB.ArrayBuffer, instances, list.Instances);
        gl.Enable(EnableCap.DepthTest);
    }

    void Draw(CameraPass pass, bool seeThrough)
    {
        foreach (ref readonly var batch in pass.Visible.Batches)
            if (batch.Material.SeeThrough == seeThrough) Draw(batch, MeshVariant.ForPicture(batch, pass), pass.Visible, pass.View, pass.Eye);
        inUse = null;
    }

    void Draw(in Batch batch, MeshVariant variant, BatchList list, in Frustum view, Vector3 eye)
    {
        if (batch.Mesh.TriangleCount == 0) return;
        if (inUse != (variant, batch.Material)) Use(variant, batch.Material);
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var mesh = meshes[batch.Mesh];
        mesh.Bind(instances, batch.First);
        if (batch.Count == 1) mesh.Patches.Select(view, list.Instances[batch.First].Matrix, eye, runs);
        else mesh.Patches.SelectAll(runs);
        foreach (var (first, count) in runs)
        {
            mesh.Draw(first, count, batch.Count);
            Triangles += count * batch.Count;
        }
    }

    void Use(MeshVariant variant, Material material)
    {
        inUse = (variant, material);
        if (!programs.TryGetValue(variant, out var program)) programs[variant] = program = new ShaderProgram(gl, "mesh", variant.Switches());
        program.Use();
        program.Set("paint", material.Colour * material.ColourOf(Material.TintColour, Colour.White));
        program.Set("wetness", Maths.Clamp01(material.ColourOf(Material.GlossColour).Brightness));
        program.Set("depthBias", material.DepthBias);
        program.Set("twoSided", material.TwoSided ? 1 : 0);
        if (variant.Textured) textures[material.Texture!].Bind(TextureSlot.First, repeat: true);

        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.Switch(EnableCap.Blend, material.SeeThrough);
        gl.DepthMask(!material.SeeThrough);
    }
}
