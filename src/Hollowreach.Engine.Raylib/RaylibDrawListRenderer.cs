using Hollowreach.Engine.Rendering;
using Raylib_cs;

namespace Hollowreach.Engine.Raylib;

/// <summary>Turns the engine's frame draw list into raylib batches, one per texture and clip run.</summary>
internal sealed class RaylibDrawListRenderer(RaylibTextureCache textures)
{
    /// <summary>Real pixels per window unit; raylib scales a clip rectangle by it, so clips in real pixels are divided first.</summary>
    public System.Numerics.Vector2 ClipScale { get; set; } = System.Numerics.Vector2.One;

    public void Render(DrawList list)
    {
        Rlgl.DisableBackfaceCulling();
        var vertices = list.Vertices;
        Rect? clip = null;
        foreach (var call in list.Calls)
        {
            if (call.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                if (clip is not null)
                {
                    Raylib_cs.Raylib.EndScissorMode();
                }
                clip = call.Clip;
                if (clip is { } c)
                {
                    Raylib_cs.Raylib.BeginScissorMode((int)MathF.Floor(c.X / ClipScale.X), (int)MathF.Floor(c.Y / ClipScale.Y),
                        (int)MathF.Ceiling(c.Width / ClipScale.X), (int)MathF.Ceiling(c.Height / ClipScale.Y));
                }
            }
            uint id = call.Texture is null ? textures.White : textures.Get(call.Texture);
            // Textured triangles go through rlgl as quads with the last corner repeated: a draw that
            // switches to triangle mode is given the default (white) texture again.
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = call.FirstVertex, end = call.FirstVertex + call.VertexCount; i + 2 < end; i += 3)
            {
                Emit(vertices[i]);
                Emit(vertices[i + 1]);
                Emit(vertices[i + 2]);
                Emit(vertices[i + 2]);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Rlgl.DrawRenderBatchActive();
        if (clip is not null)
        {
            Raylib_cs.Raylib.EndScissorMode();
        }
    }

    private static void Emit(Vertex v)
    {
        Rlgl.Color4ub(v.Color.R8, v.Color.G8, v.Color.B8, v.Color.A8);
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }
}
