namespace Vantrel.Engine.Rendering;

/// <summary>A colour and a material, made ready for drawing any sprite.</summary>
internal readonly struct Coat(Color color, in Material material)
{
    private readonly Paint paint = Paint.Of(color, material, hasWeights: true);

    public bool IsVisible { get; } = color.A > 0f;
    public bool IsOutlined { get; } = material.Outline.A > 0f;

    public Paint On(AtlasImage image) => image.WeightsOffset == default ? paint.Unswapped() : paint;
}
