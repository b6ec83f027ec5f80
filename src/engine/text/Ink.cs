namespace Vantrel.Engine.Text;

/// <summary>How a block of text is drawn this time. The alpha, not the colour's own, fades it all, tags and sprites too.</summary>
internal readonly record struct Ink(Color Color, float Alpha, bool Dimmed, bool Outlined, int Revealed)
{
    private const float DimmedAlpha = 0.55f;

    public Color Of(in Glyph glyph) =>
        glyph.Color is { } own ? own.WithAlpha(own.A * Alpha * (Dimmed ? DimmedAlpha : 1f)) : Color.WithAlpha(Alpha);
}
