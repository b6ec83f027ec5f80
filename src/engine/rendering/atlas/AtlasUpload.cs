namespace Vantrel.Engine.Rendering;

/// <summary>RGBA pixels that the backend has yet to copy into the atlas texture.</summary>
public readonly record struct AtlasUpload(int X, int Y, int Width, int Height, byte[] Pixels);
