namespace Vantrel.Game.Data;

/// <summary>A zone along a weapon, from 0 at the bottom of its picture to 1 at the tip.</summary>
public sealed class WeaponPart
{
    public MaterialType material;
    public float start;
    public float end;
    public float damageMultiplier;
}
