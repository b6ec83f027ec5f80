/*
 * Runs full-screen shader passes that carry the world's picture to the window or a surface. With
 * bloom on, MakeGlow first extracts the bright parts at a small size and blurs them across and
 * then down, leaving the result in the glow surface. Apply then picks one of four composite
 * shaders, which adds the glow, grades the colour and darkens the edges. Blending is off
 * throughout and on again at the end, for the drawing that follows.
 */
using Raylib_cs;

namespace Vantrel.Desktop;

/// <summary>Copies the picture of the world to its destination, adding bloom, grading and a vignette on the way.</summary>
internal sealed class PostProcessor : IDisposable
{
    // The glow is worked out at this height whatever the window's, so it looks the same and costs next to nothing.
    private const float GlowHeight = 90f;

    /// <summary>
    /// Needs no vertex data: vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3), one
    /// triangle that covers the whole screen, with uv running from 0 to 1 across the visible part.
    /// </summary>
    private const string FullScreen = """
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string Inputs = "uniform sampler2D image; in vec2 uv; out vec4 color;\n";

    /// <summary>
    /// Averages four samples around each glow pixel. The brightness weights add up to 1, so white
    /// counts as 1, and smoothstep fades colours in from the threshold upwards; GLSL defines it
    /// only for a threshold below 1.
    /// </summary>
    private const string Threshold = Inputs + """
        uniform vec4 settings; // a quarter of a glow pixel, threshold, intensity
        vec3 bright(vec2 offset)
        {
            vec3 c = texture(image, uv + offset * settings.xy).rgb;
            return c * smoothstep(settings.z, 1.0, dot(c, vec3(0.4, 0.45, 0.15)));
        }
        void main()
        {
            vec3 sum = bright(vec2(-1, -1)) + bright(vec2(1, -1)) + bright(vec2(-1, 1)) + bright(vec2(1, 1));
            color = vec4(sum * 0.25 * settings.w, 1.0);
        }
        """;

    /// <summary>
    /// The weights add up to 1, as 0.18 + 2 * (0.26 + 0.115 + 0.035), so blurring neither brightens
    /// nor dims the glow.
    /// </summary>
    private const string Blur = Inputs + """
        uniform vec4 stride;
        vec4 pair(float reach) { return texture(image, uv + stride.xy * reach) + texture(image, uv - stride.xy * reach); }
        void main() { color = texture(image, uv) * 0.18 + pair(1.45) * 0.26 + pair(3.4) * 0.115 + pair(5.3) * 0.035; }
        """;

    /// <summary>
    /// The glow is added in proportion to the room left below white: 0.8 with a glow of 0.5 gives
    /// 0.9. Saturation and contrast of 1 change nothing. The vignette starts from the squared
    /// distance to the centre, so at full intensity its share is 0 in the middle and about 0.9 in
    /// the corners, where that distance is 0.5.
    /// </summary>
    private const string Composite = Inputs + """
        uniform sampler2D glow;
        uniform vec4 grading; // saturation, contrast, vignette
        uniform vec4 tint;
        void main()
        {
        #ifdef EXACT
            vec3 c = texelFetch(image, ivec2(uv * vec2(textureSize(image, 0))), 0).rgb;
        #else
            vec3 c = textureLod(image, uv, 0.0).rgb;
        #endif
        #ifdef BLOOM
            c += textureLod(glow, uv, 0.0).rgb * (1.0 - c);
        #endif
            c = (mix(vec3(dot(c, vec3(0.299, 0.587, 0.114))), c, grading.x) - 0.5) * grading.y + 0.5;
            vec2 fromCenter = uv - 0.5;
            float shade = grading.z * smoothstep(0.1, 0.6, dot(fromCenter, fromCenter));
            color = vec4(mix(c * tint.rgb, vec3(0.1, 0.07, 0.13), shade), 1.0);
        }
        """;

    private readonly ShaderProgram threshold = new(FullScreen, Threshold);
    private readonly ShaderProgram blur = new(FullScreen, Blur);
    // By bloom, then by whether the picture of the world is the size of the screen. Smooth sampling is wasted on a picture
    // copied at its own size, and reading it texel by texel spares the texture a change of filter twice a frame.
    private readonly ShaderProgram[] composites = [.. new[] { "", "#define EXACT\n", "#define BLOOM\n", "#define BLOOM\n#define EXACT\n" }
        .Select(defines => new ShaderProgram(FullScreen, Composite, defines))];
    private readonly Surface glow = new();
    private readonly Surface halfBlurred = new();
    /// <summary>
    /// Core OpenGL refuses to draw without a bound vertex array, even when the shader reads no
    /// attributes.
    /// </summary>
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    /// <summary>Leaves the destination bound, and returns the number of draw calls made.</summary>
    public int Apply(Surface world, PostEffects effects, Surface? destination)
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableVertexArray(noVertices);
        var calls = effects.Bloom ? MakeGlow(world, effects) : 0;

        // The index follows the order of the array: bloom adds 2 and equal heights add 1, so bloom
        // at the screen's own height picks 3.
        var shader = composites[(effects.Bloom ? 2 : 0) + (world.Height == Screen.Height ? 1 : 0)];
        Begin(shader, world, destination, Screen.Size);
        if (effects.Bloom) shader.SetTexture("glow", 1, glow.Texture);
        // A disabled vignette is passed as intensity 0, which spares a further set of shader
        // variants.
        shader.Set("grading", new Vector4(effects.Saturation, effects.Contrast, effects.Vignette ? effects.VignetteIntensity : 0f, 0f));
        shader.Set("tint", new Vector4(effects.Filter.R, effects.Filter.G, effects.Filter.B, 1f));
        calls += Cover();
        Rlgl.EnableColorBlend();
        return calls;
    }

    public void Dispose()
    {
        foreach (var composite in composites) composite.Dispose();
        threshold.Dispose();
        blur.Dispose();
        glow.Dispose();
        halfBlurred.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }

    private static void Begin(ShaderProgram shader, Surface source, Surface? destination, Vector2 size)
    {
        // Uniforms are set after this call, once the shader is in use.
        Surface.Bind(destination, size);
        shader.Use();
        shader.SetTexture("image", 0, source.Texture);
    }

    private static int Cover()
    {
        Rlgl.DrawVertexArray(0, 3);
        return 1;
    }

    private int MakeGlow(Surface world, PostEffects effects)
    {
        // The width follows the screen's shape: 1280x720 gives 160x90.
        var size = new Vector2(MathF.Round(GlowHeight * Screen.Aspect), GlowHeight);
        Begin(threshold, world, glow, size);
        threshold.Set("settings", new Vector4(new Vector2(0.25f) / size, effects.BloomThreshold, effects.BloomIntensity));
        var calls = Cover();

        // A pass cannot read the surface it writes, so the blur goes from glow to halfBlurred and
        // back, and ends in glow, where Apply reads it.
        Begin(blur, glow, halfBlurred, size);
        blur.Set("stride", new Vector4(1f / size.X, 0f, 0f, 0f));
        calls += Cover();

        Begin(blur, halfBlurred, glow, size);
        blur.Set("stride", new Vector4(0f, 1f / size.Y, 0f, 0f));
        return calls + Cover();
    }
}
