using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>Sends draw lists to the graphics card, one call a batch.</summary>
internal sealed unsafe class QuadBatcher : IDisposable
{
    // As many as 16-bit indices can reach.
    private const int MaxQuads = 16_384;
    private const int PaintWords = 6;
    private const int QuadIndices = 6;

    // Fewer hide too little to repay a pass of their own.
    private const int MinOccluders = 150;

    // By shading.
    private readonly ShaderProgram[] shaders = [.. Enum.GetNames<Shading>().Select(shading =>
        new ShaderProgram(QuadShaders.Vertex, QuadShaders.Fragment, $"#define {shading.ToUpperInvariant()}\n"))];

    private readonly ShaderProgram occluding = new(QuadShaders.Vertex, QuadShaders.Occluder, "#define OCCLUDE\n");
    private readonly ushort[] indices = new ushort[MaxQuads * QuadIndices];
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

        // The first half of the buffer lists every quad in order. The second is rewritten each frame, with the occluders.
        for (var quad = 0; quad < MaxQuads; quad++) ListQuad(quad, at: quad);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 2 * indices.Length * sizeof(ushort), true);
        UploadIndices(MaxQuads, at: 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Returns the number of draw calls made.</summary>
    /// <param name="hasDepth">What is drawn into has a depth buffer that has just been cleared.</param>
    public int Draw(DrawList list, Func<RenderTarget?, uint> textureOf, bool hasDepth = false)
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
            if (hasDepth && total <= MaxQuads && list.Occluders.Length >= MinOccluders) calls += MarkHidden(list, textureOf(null));
            foreach (var batch in list.Batches)
            {
                var (from, to) = (Math.Max(first, batch.FirstQuad), Math.Min(end, batch.FirstQuad + batch.QuadCount));
                if (from < to) calls += DrawQuads(shaders[(int)batch.Shading], list, textureOf(batch.Texture), from - first, to - from);
            }
        }
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        return calls;
    }

    public void Dispose()
    {
        foreach (var shader in shaders) shader.Dispose();
        occluding.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static int DrawQuads(ShaderProgram shader, DrawList list, uint texture, int first, int count)
    {
        shader.Use();
        shader.Set("size", new Vector4(list.Size, 0f, 0f));
        shader.SetTexture("image", 0, texture);
        Rlgl.DrawVertexArrayElements(first * QuadIndices, count * QuadIndices, null);
        return 1;
    }

    /// <summary>
    /// A crowd is many layers deep, and recoloured pixels are the dearest. So its solid pixels first go into the depth buffer,
    /// front to back, and whatever they hide is then never shaded.
    /// </summary>
    private int MarkHidden(DrawList list, uint atlas)
    {
        var occluders = list.Occluders;
        for (var i = 0; i < occluders.Length; i++) ListQuad(occluders[^(i + 1)], at: i);
        UploadIndices(occluders.Length, at: MaxQuads);

        Rlgl.EnableDepthTest();
        Rlgl.ColorMask(false, false, false, false);
        var calls = DrawQuads(occluding, list, atlas, first: MaxQuads, occluders.Length);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableDepthMask();
        // Hand the depth pass to the driver now, so it fills the depth buffer while the rest of the frame is still sent.
        GlFlush();
        return calls;
    }

    private void ListQuad(int quad, int at)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < QuadIndices; i++) indices[at * QuadIndices + i] = (ushort)(quad * 4 + corners[i]);
    }

    private void UploadIndices(int quads, int at)
    {
        const int QuadBytes = QuadIndices * sizeof(ushort);
        fixed (ushort* start = indices) Rlgl.UpdateVertexBufferElements(indexBuffer, start, quads * QuadBytes, at * QuadBytes);
    }

    private static int OffsetOf(string field) => (int)Marshal.OffsetOf<Vertex>(field);

    private static void Describe(int attribute, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute((uint)attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute((uint)attribute);
    }

    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glFlush")]
    private static extern void GlFlush();
}
