using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>Draws a pass's batches.</summary>
sealed class MeshPainter(GL gl, DeviceCache<Mesh, DeviceMesh> meshes, DeviceCache<Texture, DeviceTexture> textures)
{
    /// <summary>Planes of a small mesh this far apart, in metres, or further, may be drawn in an order other than its own.</summary>
    const float PlanesApart = 0.001f;

    readonly Dictionary<MeshVariant, ShaderProgram> programs = [];
    readonly List<(int First, int Count)> runs = [];
    readonly List<(float Depth, int First, int Count)> found = [];
    readonly List<Piece> pieces = [];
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

    /// <summary>
    /// Draws the solid batches nearest first across the whole pass. A batch of one large mesh, such as a street or a wall, is
    /// taken apart into its patches in view, each at its own distance, so that the near end of it comes before what it hides and
    /// the far end after what hides it. Any other batch is drawn whole at its own distance: a small mesh outside first while the
    /// depth test can tell its planes apart, as it lists them beyond that, and a cut-out mesh or one of many copies as it lists them.
    /// </summary>
    /// <remarks>
    /// In batch order a large mesh was drawn all at once at the distance of its far side, after all that it hid: the street
    /// after the carts on it, a wall after the trees behind it. This order shades fewer hidden pixels (the streets 1.26 and 1.16
    /// layers, from 1.75 and 1.66), but a software rasteriser spends as long on a pixel that fails the depth test as on one that
    /// passes it, so there it draws no faster: it pays only on a device that skips the hidden ones.
    /// </remarks>
    public void DrawSolid(CameraPass pass)
    {
        Load(pass.Visible);
        pieces.Clear();
        float sharp = SharpWithin(pass.Camera);
        var batches = pass.Visible.Batches;
        for (int i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            if (batch.Material.SeeThrough || batch.Mesh.TriangleCount == 0) continue;
            var patches = meshes[batch.Mesh].Patches;
            found.Clear();
            if (batch.Count > 1 || batch.Material.Blend == Blend.Cutout) found.Add((batch.Depth, patches.AsListed.First, patches.AsListed.Count));
            else if (!patches.InView(pass.View, pass.Visible.Instances[batch.First].Matrix, pass.Eye, found))
            {
                var (first, count) = batch.Depth < sharp ? patches.OutsideIn : patches.AsListed;
                found.Add((batch.Depth, first, count));
            }
            foreach (var (depth, first, count) in found) pieces.Add(new Piece(depth, i, first, count));
        }

        pieces.Sort();
        for (int start = 0, end; start < pieces.Count; start = end)
        {
            int index = pieces[start].Batch;
            runs.Clear();
            for (end = start; end < pieces.Count && pieces[end].Batch == index; end++)
                MeshPatches.Append(runs, pieces[end].First, pieces[end].Count);
            ref readonly var batch = ref batches[index];
            Draw(batch, MeshVariant.ForPicture(batch, pass), runs);
        }
        inUse = null;
    }

    /// <summary>To be called after <see cref="DrawSolid"/>, whose instances it shares.</summary>
    public void DrawSeeThrough(CameraPass pass)
    {
        foreach (ref readonly var batch in pass.Visible.Batches)
            if (batch.Material.SeeThrough) Draw(batch, MeshVariant.ForPicture(batch, pass), pass.Visible, pass.View, pass.Eye);
        inUse = null;
    }

    void Load(BatchList list)
    {
        gl.Stream(BufferTargetARB.ArrayBuffer, instances, list.Instances);
        gl.Enable(EnableCap.DepthTest);
    }

    void Draw(in Batch batch, MeshVariant variant, BatchList list, in Frustum view, Vector3 eye)
    {
        if (batch.Mesh.TriangleCount == 0) return;
        var patches = meshes[batch.Mesh].Patches;
        if (batch.Count == 1) patches.Select(view, list.Instances[batch.First].Matrix, eye, runs);
        else patches.SelectAll(runs);
        Draw(batch, variant, runs);
    }

    void Draw(in Batch batch, MeshVariant variant, List<(int First, int Count)> runs)
    {
        if (inUse != (variant, batch.Material)) Use(variant, batch.Material);
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        var mesh = meshes[batch.Mesh];
        mesh.Bind(instances, batch.First);
        foreach (var (first, count) in runs)
        {
            mesh.Draw(first, count, batch.Count);
            Triangles += count * batch.Count;
        }
    }

    /// <summary>
    /// How far from the eye the depth test tells apart two planes a millimetre apart, and so draws what lies outside first in any
    /// order: a step of the 24-bit depth is the square of the distance over the near plane's, over 2^24.
    /// </summary>
    static float SharpWithin(Camera camera) =>
        camera.Orthographic ? float.PositiveInfinity : MathF.Sqrt(PlanesApart / 2 * camera.Near * (1 << 24));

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

    /// <summary>A run of a solid batch's triangles, at the distance of its far side from the eye.</summary>
    readonly record struct Piece(float Depth, int Batch, int First, int Count) : IComparable<Piece>
    {
        public int CompareTo(Piece other) => (Depth, Batch, First).CompareTo((other.Depth, other.Batch, other.First));
    }
}
