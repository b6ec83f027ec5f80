namespace Vantrel.Game.Battle;

/// <summary>Names for the places in the sound manager's fight lists.</summary>
internal static class FightSounds
{
    public const int LightSwoosh = 0, HeavySwoosh = 1;
    public const int Draw = 0, Stow = 1, ShieldOut = 2, ShieldAway = 3;
    public const int BowReady = 0, CrossbowReady = 1, BowShot = 2, CrossbowShot = 3;
    public const int WeaponLands = 0, ShieldLands = 1, BodyLands = 2;
    public const int ShieldBlocks = 0, ShieldInTheWay = 1, ShieldBreaks = 2;

    private const int WoodOnMetal = 3, WoodOnWood = 4;
    private const int NarrowEscape = 1;

    /// <summary>A miss, a parry, a perfect block or a lucky survival.</summary>
    public static void CloseCall(Vector2 position) => SoundManager.Instance.MiscCombat(NarrowEscape, position);

    /// <summary>Metal on metal rings deeper for each two-handed weapon. Other materials than wood and metal are silent.</summary>
    public static void Clash(MaterialType first, MaterialType second, int twoHanders, Vector2 position)
    {
        int? kind = (first, second) switch
        {
            (MaterialType.Metal, MaterialType.Metal) => twoHanders,
            (MaterialType.Wood, MaterialType.Wood) => WoodOnWood,
            (MaterialType.Wood, MaterialType.Metal) or (MaterialType.Metal, MaterialType.Wood) => WoodOnMetal,
            _ => null,
        };
        if (kind is { } sound) SoundManager.Instance.HitWeapon(sound, position);
    }

    public static void Land(int kind, Collision collision)
    {
        if (collision.RelativeVelocity.LengthSquared() >= Utilities.landSoundMagnitudeThreshold)
            SoundManager.Instance.LandOnGround(kind, collision.Point);
    }
}
