namespace Vantrel.Engine.Rendering;

/// <summary>A run of quads drawn in one call.</summary>
/// <param name="Texture">The camera picture they show, or null for the atlas.</param>
public record struct Batch(int FirstQuad, int QuadCount, RenderTarget? Texture, Shading Shading);
