namespace Vantrel.Engine.Rendering;

/// <summary>How a sprite fills its renderer: at its own size, or nine-sliced or repeated over a given one.</summary>
public enum DrawMode { Simple, Sliced, Tiled }
