namespace Vantrel.Engine.Rendering;

/// <summary>The edges of a nine-slice sprite that do not stretch, in logical pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
