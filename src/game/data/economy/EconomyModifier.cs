namespace Vantrel.Game.Data;

/// <summary>How one tag bears on the price of what carries another.</summary>
public sealed class EconomyModifier
{
    public string targetTag = "";
    public EconomyEffectType effect;
    public float multiplier = 1f;
}
