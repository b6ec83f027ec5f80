/*
 * Packs a colour and a material into words that travel with each vertex, so quads of different
 * materials can share a batch. Of and Silhouette build a paint; Masked and Unswapped change only
 * the top byte of Add, which says how the second texel is used. Lerp makes the paint of corners
 * that clipping creates.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>A colour and a material folded into six premultiplied RGBA words: texel * Multiply + alpha * Add + weights * Swap.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Paint
{
    private const uint RgbBits = 0x00ffffff;
    private const uint SwapMode = 0x80000000;
    private const uint MaskMode = 0xff000000;

    public uint Multiply;

    /// <summary>Its alpha says what the second texel is for: 0 nothing, a half swap weights, 1 a mask.</summary>
    public uint Add;
    public uint Swap1, Swap2, Swap3, Swap4;

    /// <summary>True when the second texel is not needed.</summary>
    public readonly bool IsPlain => Add <= RgbBits;

    /// <summary>
    /// Alpha is the top byte, so comparing whole words tests it whatever the colour bits hold.
    /// </summary>
    internal readonly bool IsMasked => Add >= MaskMode;

    internal static Paint Of(Color color, in Material material, bool hasWeights)
    {
        // The tint's alpha counts only here, as Opaque replaces it with 1 below. With alphas of 1
        // and 0.5 and a Blend of 0.25, shade is the colour times 0.375 with alpha 0.5, and Fog
        // adds the other 0.125.
        var alpha = Math.Clamp(color.A * material.Tint.A, 0f, 1f);
        // With alpha 0, premultiplied blending adds the colour and hides nothing behind it.
        var shade = new Vector4(Rgb(color) * (alpha * (1f - material.Blend)), material.IsAdditive ? 0f : alpha);
        var paint = new Paint
        {
            Multiply = Pack(Opaque(material.Tint) * shade),
            Add = Pack(new Vector4(Rgb(material.Fog) * (material.Blend * alpha), 0f)),
        };
        if (!hasWeights) return paint;
        // Add was packed with alpha 0, so this sets its top byte to exactly 0x80.
        paint.Add |= SwapMode;
        paint.Swap1 = Pack(Opaque(material.Color1) * shade);
        paint.Swap2 = Pack(Opaque(material.Color2) * shade);
        paint.Swap3 = Pack(Opaque(material.Color3) * shade);
        paint.Swap4 = Pack(Opaque(material.Color4) * shade);
        return paint;
    }

    /// <summary>Fills the sprite's shape with one colour.</summary>
    internal static Paint Silhouette(Color color) =>
        new() { Multiply = Pack(new Vector4(0f, 0f, 0f, color.A)), Add = Pack(new Vector4(Rgb(color) * color.A, 0f)) };

    internal readonly Paint Unswapped() => this with { Add = Add & RgbBits };

    /// <summary>
    /// A mask takes the place of swap weights, since 0x80 | 0xff is 0xff.
    /// </summary>
    internal readonly Paint Masked() => this with { Add = Add | MaskMode };

    /// <summary>
    /// Blends Multiply alone; the other words are those of a.
    /// </summary>
    internal static Paint Lerp(Paint a, Paint b, float t) => a.Multiply == b.Multiply
        ? a
        : a with { Multiply = Pack(Vector4.Lerp(Unpack(a.Multiply), Unpack(b.Multiply), t)) };

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Vector4 Opaque(Color color) => Vector4.Clamp(new Vector4(Rgb(color), 1f), Vector4.Zero, Vector4.One);

    private static uint Pack(Vector4 color)
    {
        // The added half makes the casts round to nearest, so 0.5 becomes 128. The clamp keeps
        // each channel within its byte.
        var v = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }

    private static Vector4 Unpack(uint word) => new Vector4(word & 255, word >> 8 & 255, word >> 16 & 255, word >> 24) / 255f;
}
