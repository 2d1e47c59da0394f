/*
 * Holds a mesh's vertices and indices in device buffers, with the indices in the order that
 * MeshPatches gives them. Bind comes before Draw: it points the instance attributes at a buffer,
 * and Draw then draws one run of triangles from Patches.
 */
using Silk.NET.OpenGL;

namespace Crownmarch.Desktop.Rendering;

/// <summary>A mesh on the device.</summary>
sealed unsafe class DeviceMesh : IDisposable
{
    const uint FirstInstanceAttribute = 5, InstanceAttributes = 4;

    readonly GL gl;
    readonly uint layout, vertices, indices;

    public DeviceMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        Patches = new MeshPatches(mesh);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        // The vertex array remembers the index buffer bound while it is bound itself, so Bind need
        // not name it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Patches.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, Pack(mesh.Vertices), BufferUsageARB.StaticDraw);

        gl.Attribute<PackedVertex>(0, 3, 0);
        gl.Attribute<PackedVertex>(1, 2, 12);
        // Position takes bytes 0 to 11 and Uv 12 to 19, so the three packed colours start at 20,
        // 24 and 28. These offsets must follow PackedVertex field by field.
        for (uint i = 0; i < 3; i++) gl.Attribute<PackedVertex>(2 + i, 4, 20 + 4 * (int)i, VertexAttribPointerType.UnsignedByte);
        for (uint i = 0; i < InstanceAttributes; i++) gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
    }

    public MeshPatches Patches { get; }

    /// <summary>Makes it the mesh that is drawn, at the instances of a buffer from the given one on.</summary>
    public void Bind(uint instances, int first)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // The draw call takes no first instance, so the start goes into the attribute offsets.
        for (uint i = 0; i < InstanceAttributes; i++)
            gl.Attribute<Instance>(FirstInstanceAttribute + i, 4, first * sizeof(Instance) + (int)i * sizeof(Vector4));
    }

    /// <summary>
    /// The device wants a byte offset: triangle 256 starts at 256 * 3 * 4 = 3072.
    /// </summary>
    public void Draw(int firstTriangle, int triangles, int copies) => gl.DrawElementsInstanced(
        PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, (void*)(firstTriangle * 3 * sizeof(int)), (uint)copies);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    static PackedVertex[] Pack(Vertex[] vertices)
    {
        // A mesh whose tints are all 0 is packed with 1 throughout; a single other value keeps
        // every tint as given.
        bool tintedAllOver = Array.TrueForAll(vertices, vertex => vertex.Tint == 0);
        return Array.ConvertAll(vertices, vertex =>
        {
            // Moves each part from -1..1 into a colour's 0..1, so 0 becomes 0.5.
            var normal = (vertex.Normal + Vector3.One) / 2;
            var finish = new Colour(tintedAllOver ? 1 : vertex.Tint, vertex.Shine, vertex.Glow);
            return new PackedVertex(vertex.Position, vertex.Uv, new Colour(normal.X, normal.Y, normal.Z).Packed, vertex.Colour.Packed, finish.Packed);
        });
    }

    readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, uint Normal, uint Colour, uint Finish);
}
