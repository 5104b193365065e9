/*
 * Gathers quads in a managed array and sends them to the graphics card together. Add hands out
 * four vertices and opens a new run when the drawing state changes; Flush uploads the vertices,
 * draws the runs in the order they were added and empties the batch. Add flushes by itself only
 * when the array is full, so the caller flushes after the last quad, and fills each span before
 * adding another.
 */
using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>Collects quads in one vertex buffer and draws each run that shares a texture, a mask and a shader with one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int MaxQuads = 16384;

    private const int IndicesPerQuad = 6;

    private readonly Vertex[] vertices = new Vertex[MaxQuads * 4];
    /// <summary>
    /// A run stores no end: it reaches to the next run's first quad, or to quadCount if it is the
    /// last.
    /// </summary>
    private readonly List<(State State, int FirstQuad)> runs = [];
    private readonly Shader plain = SpriteShader.LoadPlain();
    private readonly Shader recolouring = SpriteShader.LoadRecolouring();
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int quadCount;

    public QuadBatch()
    {
        // The vertex array remembers the attributes and the index buffer set while it is bound, so
        // Flush need only bind it again.
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        // Locations match the vertex shader's inputs, and offsets the fields of Vertex: two
        // vectors of 8 bytes, then two packed colours of 4, or 24 bytes in all.
        DeclareAttribute(0, 2, Rlgl.FLOAT, offset: 0);
        DeclareAttribute(1, 2, Rlgl.FLOAT, offset: 8);
        DeclareAttribute(2, 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        DeclareAttribute(3, 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        indexBuffer = LoadIndices();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Makes room for one quad and returns its four vertices to be filled in.</summary>
    public Span<Vertex> Add(Texture texture, Viewport scissor, bool recolours)
    {
        if (quadCount == MaxQuads)
        {
            Flush();
        }

        // Only the last run is compared, so states A, B, A make three runs and overlapping quads
        // keep their order. A different scissor alone also starts a run.
        var state = new State(texture.Id, (recolours ? recolouring : plain).Id, scissor);
        if (runs.Count == 0 || runs[^1].State != state)
        {
            runs.Add((state, quadCount));
        }

        return vertices.AsSpan(4 * quadCount++, 4);
    }

    public void Flush()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* first = vertices)
        {
            // Uploads only the filled part: 10 quads are 40 vertices, or 960 bytes.
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, quadCount * 4 * sizeof(Vertex), 0);
        }

        for (var i = 0; i < runs.Count; i++)
        {
            var ((texture, shader, scissor), start) = runs[i];
            // With runs starting at quads 0 and 3 and five quads in all, the second draws quads 3
            // and 4: 12 indices from index 18.
            var end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : quadCount;
            Rlgl.EnableShader(shader);
            Rlgl.EnableTexture(texture);
            Rlgl.Scissor(scissor.Left, scissor.Bottom, scissor.Width, scissor.Height);
            Rlgl.DrawVertexArrayElements(start * IndicesPerQuad, (end - start) * IndicesPerQuad, null);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        runs.Clear();
        quadCount = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Raylib.UnloadShader(plain);
        Raylib.UnloadShader(recolouring);
    }

    private static void DeclareAttribute(uint location, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0; floats pass unchanged.
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static uint LoadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * IndicesPerQuad];
        for (var i = 0; i < indices.Length; i++)
        {
            // Two triangles share corners 0 and 2. Quad 1 takes indices 6 to 11, which name
            // vertices 4, 5, 6, 4, 6, 7. The last quad ends at vertex 65535, the largest a ushort
            // holds.
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        }

        fixed (ushort* first = indices)
        {
            return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }
    }

    private readonly record struct State(uint Texture, uint Shader, Viewport Scissor);
}
