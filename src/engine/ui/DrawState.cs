namespace Vantrel.Engine.UI;

/// <summary>What a widget inherits from those around it when it is drawn. The clip is in canvas units.</summary>
public readonly record struct DrawState(float Alpha, bool Dimmed, Rect Clip)
{
    private const float DimmedAlpha = 0.45f;

    public Color Apply(Color color) => color.WithAlpha(color.A * Alpha * (Dimmed ? DimmedAlpha : 1f));
}
