namespace Vantrel.Game.Data;

/// <summary>Headgear, and what it does to the hair beneath.</summary>
public sealed class HelmetData : ItemData
{
    public int headArmor;
    public MaterialType material;
    public bool slimHair;
    public bool hideHair;
    public bool hideFacialHair;

    /// <summary>Drawn even where helmets are otherwise taken off.</summary>
    public bool alwaysVisible;

    public Sprite? frontSprite;
    public Sprite? backSprite;
}
