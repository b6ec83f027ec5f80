using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>A corner of a quad as the backend reads it. The whole material travels with it, so nothing breaks the batch.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>In pixels, y up.</summary>
    public Vector2 Position;
    public Vector2 Uv;

    /// <summary>Where the swap weights or the mask are read.</summary>
    public Vector2 SecondUv;
    public Paint Paint;
}
