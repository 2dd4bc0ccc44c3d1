/*
 * Draws a frame's DrawList through rlgl with a vertex array, a vertex buffer and an index buffer
 * of its own. Render drives it: Fill rebuilds the managed vertex and index arrays and the list of
 * batches, Upload sends those arrays to the GPU, and Draw then runs once per batch, with clip and
 * blend state switched only where they change. Fill must come before Upload and Upload before
 * Draw, since they pass data only through the shared fields. ClipScale has to match the window
 * before Render is called, and a graphics context must be open.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Hollowreach.Engine.Rendering;
using Raylib_cs;
using EngineBlend = Hollowreach.Engine.Rendering.BlendMode;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// Turns the engine's frame draw list into GPU draws: every vertex of the frame goes up in one vertex
/// buffer, quads as four corners and six indices, and each run of one texture, clip and blend mode is one
/// indexed draw with raylib's default shader. The buffers are kept and grown between frames.
/// </summary>
internal sealed unsafe class RaylibDrawListRenderer(RaylibTextureCache textures)
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    // raylib draws indexed triangles with 16-bit indices, so one draw covers at most this many vertices.
    private const int MaxVerticesPerDraw = 65532;

    /// <summary>
    /// The starting sizes match each other: 4096 vertices are 1024 quads, which need 6144 indices.
    /// </summary>
    private GpuVertex[] gpuVertices = new GpuVertex[4096];
    private ushort[] indices = new ushort[6144];
    private readonly List<Batch> batches = [];
    /// <summary>
    /// Zero means not created yet; Upload makes each on the first frame that has something to draw.
    /// </summary>
    private uint vao, vbo, ebo;
    /// <summary>
    /// Sizes in bytes of the GPU buffers, not of the part in use this frame.
    /// </summary>
    private int vboCapacity, eboCapacity;

    /// <summary>Real pixels per window unit; raylib scales a clip rectangle by it, so clips in real pixels are divided first.</summary>
    public System.Numerics.Vector2 ClipScale { get; set; } = System.Numerics.Vector2.One;

    public void Render(DrawList list)
    {
        textures.BeginFrame();
        Fill(list);
        if (batches.Count == 0)
        {
            return;
        }
        // Whatever raylib has queued itself is flushed first, so it lands beneath this list
        // instead of being drawn later over it.
        Rlgl.DrawRenderBatchActive();
        Upload();
        Rlgl.DisableBackfaceCulling();
        var projection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        // These two mirror the state the GPU is assumed to be in: no clip and alpha blending. The
        // end of the method restores both for the next caller.
        Rect? clip = null;
        var blend = EngineBlend.Alpha;
        foreach (var batch in batches)
        {
            if (batch.Clip != clip)
            {
                if (clip is not null)
                {
                    Raylib_cs.Raylib.EndScissorMode();
                }
                clip = batch.Clip;
                if (clip is { } c)
                {
                    // The corner is rounded down and the size up. With a scale of 1.5, an X of 100
                    // becomes 66 and a width of 50 becomes 34, which covers real pixels 99 to 150.
                    Raylib_cs.Raylib.BeginScissorMode((int)MathF.Floor(c.X / ClipScale.X), (int)MathF.Floor(c.Y / ClipScale.Y),
                        (int)MathF.Ceiling(c.Width / ClipScale.X), (int)MathF.Ceiling(c.Height / ClipScale.Y));
                }
            }
            if (batch.Blend != blend)
            {
                blend = batch.Blend;
                Rlgl.SetBlendMode(blend switch
                {
                    EngineBlend.Additive => Raylib_cs.BlendMode.Additive,
                    EngineBlend.Multiply => Raylib_cs.BlendMode.Multiplied,
                    _ => Raylib_cs.BlendMode.Alpha,
                });
            }
            // An untextured batch samples the white texture, so the same shader shows its plain
            // vertex colours.
            uint texture = batch.Texture is null ? textures.White : textures.Get(batch.Texture);
            Draw(batch, texture, projection);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        if (blend != EngineBlend.Alpha)
        {
            Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        }
        if (clip is not null)
        {
            Raylib_cs.Raylib.EndScissorMode();
        }
    }

    /// <summary>Writes the frame's vertices once each, folding every pair of triangles that makes a quad into four corners.</summary>
    private void Fill(DrawList list)
    {
        batches.Clear();
        var source = list.Vertices;
        int vertexCount = 0, indexCount = 0;
        foreach (var call in list.Calls)
        {
            int i = call.FirstVertex, end = call.FirstVertex + call.VertexCount;
            // Each pass makes one batch whose indices restart at 0. A call of 20000 quads gives a
            // first batch of 16383 quads (65532 vertices) and a second of 3617. One or two
            // vertices left over at the end form no triangle and are dropped.
            while (i + 2 < end)
            {
                int firstVertex = vertexCount, firstIndex = indexCount;
                // The limit is tested before up to four vertices are added, so the highest index
                // possible is 65531 + 3 = 65534, which still fits a ushort.
                for (; i + 2 < end && vertexCount - firstVertex < MaxVerticesPerDraw; i += 3)
                {
                    // Reserves room for a quad, the larger case, before it is known which case
                    // applies.
                    Grow(vertexCount + 4, indexCount + 6);
                    int at = vertexCount - firstVertex;
                    var a = source[i];
                    var b = source[i + 1];
                    var c = source[i + 2];
                    // Two triangles fold when the second starts with the first's a and c: A B C, A
                    // C D becomes corners A B C D with indices 0 1 2 0 2 3. Any other order stays
                    // as separate triangles.
                    if (i + 5 < end && source[i + 3] == a && source[i + 4] == c)
                    {
                        gpuVertices[vertexCount++] = new GpuVertex(a);
                        gpuVertices[vertexCount++] = new GpuVertex(b);
                        gpuVertices[vertexCount++] = new GpuVertex(c);
                        gpuVertices[vertexCount++] = new GpuVertex(source[i + 5]);
                        indices[indexCount++] = (ushort)at;
                        indices[indexCount++] = (ushort)(at + 1);
                        indices[indexCount++] = (ushort)(at + 2);
                        indices[indexCount++] = (ushort)at;
                        indices[indexCount++] = (ushort)(at + 2);
                        indices[indexCount++] = (ushort)(at + 3);
                        // Skips the second triangle; the loop's own step skips the first.
                        i += 3;
                        continue;
                    }
                    gpuVertices[vertexCount++] = new GpuVertex(a);
                    gpuVertices[vertexCount++] = new GpuVertex(b);
                    gpuVertices[vertexCount++] = new GpuVertex(c);
                    indices[indexCount++] = (ushort)at;
                    indices[indexCount++] = (ushort)(at + 1);
                    indices[indexCount++] = (ushort)(at + 2);
                }
                batches.Add(new Batch(call.Texture, call.Clip, call.Blend, firstVertex, firstIndex, indexCount - firstIndex));
            }
        }
        usedVertices = vertexCount;
        usedIndices = indexCount;
    }

    /// <summary>
    /// How much of the arrays this frame filled; what lies beyond is left from earlier frames.
    /// </summary>
    private int usedVertices, usedIndices;

    /// <summary>
    /// Doubling keeps reallocations rare, and Resize preserves what the frame has already written.
    /// </summary>
    private void Grow(int vertexCount, int indexCount)
    {
        if (vertexCount > gpuVertices.Length)
        {
            Array.Resize(ref gpuVertices, Math.Max(vertexCount, gpuVertices.Length * 2));
        }
        if (indexCount > indices.Length)
        {
            Array.Resize(ref indices, Math.Max(indexCount, indices.Length * 2));
        }
    }

    private void Upload()
    {
        if (vao == 0)
        {
            vao = Rlgl.LoadVertexArray();
        }
        // The index buffer binding belongs to the bound vertex array, so this must precede the
        // buffer work below.
        Rlgl.EnableVertexArray(vao);
        int vertexBytes = usedVertices * sizeof(GpuVertex), indexBytes = usedIndices * sizeof(ushort);
        fixed (GpuVertex* v = gpuVertices)
        {
            if (vbo == 0 || vertexBytes > vboCapacity)
            {
                if (vbo != 0)
                {
                    Rlgl.UnloadVertexBuffer(vbo);
                }
                // Takes the whole managed array's size rather than the used part, so later frames
                // can update in place until that array grows.
                vboCapacity = gpuVertices.Length * sizeof(GpuVertex);
                vbo = Rlgl.LoadVertexBuffer(v, vboCapacity, true);
            }
            else
            {
                Rlgl.UpdateVertexBuffer(vbo, v, vertexBytes, 0);
            }
        }
        fixed (ushort* ix = indices)
        {
            if (ebo == 0 || indexBytes > eboCapacity)
            {
                if (ebo != 0)
                {
                    Rlgl.UnloadVertexBuffer(ebo);
                }
                eboCapacity = indices.Length * sizeof(ushort);
                ebo = Rlgl.LoadVertexBufferElement(ix, eboCapacity, true);
            }
            else
            {
                Rlgl.EnableVertexBufferElement(ebo);
                Rlgl.UpdateVertexBufferElements(ebo, ix, indexBytes, 0);
            }
        }
    }

    private void Draw(Batch batch, uint texture, Matrix4x4 projection)
    {
        uint shader = Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], projection);
        var white = new Vector4(1f, 1f, 1f, 1f);
        // The default shader multiplies by this colour; white leaves texture and vertex colour
        // unchanged.
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.EnableVertexArray(vao);
        Rlgl.EnableVertexBuffer(vbo);
        // Indices count from the batch's own first vertex, so the attribute pointers are moved
        // there in bytes: vertex 100 starts at byte 2000.
        int stride = sizeof(GpuVertex), first = batch.FirstVertex * stride;
        Attribute(locs[(int)ShaderLocationIndex.VertexPosition], 2, GlFloat, false, stride, first);
        Attribute(locs[(int)ShaderLocationIndex.VertexTexcoord01], 2, GlFloat, false, stride, first + 8);
        Attribute(locs[(int)ShaderLocationIndex.VertexColor], 4, GlUnsignedByte, true, stride, first + 16);
        Rlgl.EnableVertexBufferElement(ebo);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        // FirstIndex counts indices, not bytes, into the bound index buffer.
        Rlgl.DrawVertexArrayElements(batch.FirstIndex, batch.IndexCount, null);
    }

    private static void Attribute(int location, int size, int type, bool normalized, int stride, int offset)
    {
        // A negative location means the shader has no such attribute, and the cast below would
        // turn it into a huge index.
        if (location < 0)
        {
            return;
        }
        Rlgl.SetVertexAttribute((uint)location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    private readonly record struct Batch(Texture? Texture, Rect? Clip, EngineBlend Blend, int FirstVertex, int FirstIndex, int IndexCount);

    /// <summary>
    /// Packed to 20 bytes: position at 0, texture coordinates at 8, colour at 16. Draw hard-codes
    /// these offsets, so change both together.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private readonly struct GpuVertex(Vertex v)
    {
        public readonly float X = v.Position.X, Y = v.Position.Y, U = v.Uv.X, V = v.Uv.Y;
        public readonly byte R = v.Color.R8, G = v.Color.G8, B = v.Color.B8, A = v.Color.A8;
    }
}
