namespace Vantrel.Engine.Rendering;

/// <summary>What a shader must do for a quad, cheapest first. Each can also draw what those before it can.</summary>
public enum Shading
{
    /// <summary>Colour alone, with no picture.</summary>
    Flat,
    Plain,

    /// <summary>With a second texel: swap weights or a mask.</summary>
    Recolored,
}
