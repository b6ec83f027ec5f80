/*
 * GLSL sources for drawing quads, with a vertex stage that can be paired with either fragment
 * stage: Fragment colours the quad, Occluder only decides which pixels survive. Defines switch
 * parts on, and RECOLORED must reach both stages because swaps passes between them.
 */
namespace Vantrel.Desktop;

/// <summary>The shaders that draw quads. Each quad lies a little nearer than the one before it.</summary>
internal static class QuadShaders
{
    /// <summary>
    /// Four vertices share one depth: vertices 4 to 7 get 0.9 - 1 / 10000 = 0.8999.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec4 uvs;
        layout(location = 2) in vec4 paint[6];
        uniform vec4 size;
        noperspective out vec4 uv;
        noperspective out vec4 multiply;
        flat out vec4 add;
        #ifdef RECOLORED
        flat out mat4x3 swaps;
        #endif
        void main()
        {
            uv = uvs;
            multiply = paint[0];
            add = paint[1];
        #ifdef RECOLORED
            swaps = mat4x3(paint[2].rgb, paint[3].rgb, paint[4].rgb, paint[5].rgb);
        #endif
            gl_Position = vec4(position / size.xy * 2.0 - 1.0, 0.9 - float(gl_VertexID >> 2) / 10000.0, 1.0);
        #ifdef OCCLUDE
            gl_Position.z += 0.00005; // half a step back, so that a quad cannot hide itself
        #endif
        }
        """;

    /// <summary>
    /// With RECOLORED, add.a picks the mode: 0 uses the first sample alone, 0.5 adds the swaps
    /// columns weighted by the second sample's channels, and 1 masks by its alpha.
    /// </summary>
    public const string Fragment = Inputs + """
        flat in vec4 add;
        #ifdef RECOLORED
        flat in mat4x3 swaps;
        #endif
        void main()
        {
        #ifdef FLAT
            vec4 texel = vec4(1.0);
        #else
            vec4 texel = textureLod(image, uv.xy, 0.0);
        #endif
            color = texel * multiply + vec4(add.rgb * texel.a, 0.0);
        #ifdef RECOLORED
            if (add.a > 0.0)
            {
                vec4 second = textureLod(image, uv.zw, 0.0);
                color = add.a > 0.75 ? color * second.a : color + vec4(swaps * second, 0.0);
            }
        #endif
        }
        """;

    /// <summary>
    /// Opaque texels under a multiply alpha of 0.98 are discarded too.
    /// </summary>
    public const string Occluder = Inputs + """
        void main()
        {
            if (textureLod(image, uv.xy, 0.0).a * multiply.a < 0.99) discard;
        }
        """;

    private const string Inputs = """
        uniform sampler2D image;
        noperspective in vec4 uv;
        noperspective in vec4 multiply;
        out vec4 color;

        """;
}
