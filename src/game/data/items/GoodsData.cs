namespace Vantrel.Game.Data;

/// <summary>A trade ware, good only for selling or delivering.</summary>
public sealed class GoodsData : ItemData
{
    public Sprite? sprite;
}
