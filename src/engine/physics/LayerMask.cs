namespace Vantrel.Engine.Physics;

/// <summary>The named physics layers that a query looks at.</summary>
public sealed class LayerMask(params string[] layers)
{
    public ReadOnlySpan<string> Layers => layers;
}
