using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>Sends draw lists to the graphics card, one call a batch.</summary>
internal sealed unsafe class QuadBatcher : IDisposable
{
    // As many as 16-bit indices can reach.
    private const int MaxQuads = 16_384;
    private const int PaintWords = 6;

    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec4 uvs;
        layout(location = 2) in vec4 paint[6];
        uniform vec4 size;
        out vec4 uv;
        out vec4 multiply;
        flat out vec4 add;
        #ifdef RECOLOR
        flat out mat4x3 swaps;
        #endif
        void main()
        {
            uv = uvs;
            multiply = paint[0];
            add = paint[1];
        #ifdef RECOLOR
            swaps = mat4x3(paint[2].rgb, paint[3].rgb, paint[4].rgb, paint[5].rgb);
        #endif
            gl_Position = vec4(position / size.xy * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D image;
        in vec4 uv;
        in vec4 multiply;
        flat in vec4 add;
        #ifdef RECOLOR
        flat in mat4x3 swaps;
        #endif
        out vec4 color;
        void main()
        {
            vec4 texel = textureLod(image, uv.xy, 0.0);
            color = texel * multiply + vec4(add.rgb * texel.a, 0.0);
        #ifdef RECOLOR
            if (add.a > 0.0)
            {
                vec4 second = textureLod(image, uv.zw, 0.0);
                color = add.a > 0.75 ? color * second.a : color + vec4(swaps * second, 0.0);
            }
        #endif
        }
        """;

    private readonly ShaderProgram plain = new(VertexShader, FragmentShader);
    private readonly ShaderProgram recoloring = new(VertexShader, FragmentShader, "#define RECOLOR\n");
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public QuadBatcher()
    {
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, MaxQuads * 4 * sizeof(Vertex), true);
        Describe(0, 2, Rlgl.FLOAT, OffsetOf(nameof(Vertex.Position)));
        Describe(1, 4, Rlgl.FLOAT, OffsetOf(nameof(Vertex.Uv)));
        for (var word = 0; word < PaintWords; word++)
        {
            Describe(2 + word, 4, Rlgl.UNSIGNED_BYTE, OffsetOf(nameof(Vertex.Paint)) + word * sizeof(uint));
        }

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * corners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        fixed (ushort* start = indices) indexBuffer = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Returns the number of draw calls made.</summary>
    public int Draw(DrawList list, Func<RenderTarget?, uint> textureOf)
    {
        var calls = 0;
        var total = list.Vertices.Length / 4;
        Rlgl.EnableVertexArray(vertexArray);
        for (var first = 0; first < total; first += MaxQuads)
        {
            var end = Math.Min(total, first + MaxQuads);
            fixed (Vertex* start = list.Vertices[(first * 4)..])
            {
                Rlgl.UpdateVertexBuffer(vertexBuffer, start, (end - first) * 4 * sizeof(Vertex), 0);
            }
            foreach (var batch in list.Batches)
            {
                var (from, to) = (Math.Max(first, batch.FirstQuad), Math.Min(end, batch.FirstQuad + batch.QuadCount));
                if (from >= to) continue;
                var shader = batch.IsPlain ? plain : recoloring;
                shader.Use();
                shader.Set("size", new Vector4(list.Size, 0f, 0f));
                shader.SetTexture("image", 0, textureOf(batch.Texture));
                Rlgl.DrawVertexArrayElements((from - first) * 6, (to - from) * 6, null);
                calls++;
            }
        }
        return calls;
    }

    public void Dispose()
    {
        plain.Dispose();
        recoloring.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static int OffsetOf(string field) => (int)Marshal.OffsetOf<Vertex>(field);

    private static void Describe(int attribute, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute((uint)attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute((uint)attribute);
    }
}
