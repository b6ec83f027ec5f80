namespace Vantrel.Game.Data;

/// <summary>Which price an economy modifier scales.</summary>
public enum EconomyEffectType
{
    BuyPrice,
    SellPrice,
}
