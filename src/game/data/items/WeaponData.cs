namespace Vantrel.Game.Data;

/// <summary>A hand weapon or, with a <see cref="missileType"/>, something thrown or shot.</summary>
public sealed class WeaponData : ItemData
{
    public WeaponType type;
    public DamageType stabDamageType;
    public DamageType slashDamageType;
    public int pierceDamage;
    public int cutDamage;
    public int bluntDamage;

    /// <summary>In percent; 100 is an ordinary weapon.</summary>
    public int speed;

    public bool stickable;

    /// <summary>Drawn upright with the pivot at the grip.</summary>
    public Sprite sprite = null!;

    public Sprite? stuckFrontSprite;
    public Sprite? stuckBackSprite;
    public Skill requiredAttribute;
    public int requiredValue;
    public List<WeaponPart> parts = [];
    public MissileType missileType;
    public Sprite? missileLauncherSprite;
    public int missileCount;

    /// <summary>The missiles carried by a fighter whose off hand is taken.</summary>
    public int missileCountOccupied;

    public string missileAmmoName = "";
    public float disappearOnImpactChance;
    public bool showSheathed;

    public int HighestDamage => Math.Max(cutDamage, Math.Max(pierceDamage, bluntDamage));

    public bool IsOneHanded() => type < WeaponType.Spear;

    public bool CanEquipWithShield() => type <= WeaponType.Spear;

    public Skill GetRelevantWeaponSkill() => type switch
    {
        WeaponType.Sword1H or WeaponType.Mace1H or WeaponType.Axe1H => Skill.OneHanded,
        WeaponType.Sword2H or WeaponType.Mace2H or WeaponType.Axe2H => Skill.TwoHanded,
        WeaponType.Spear or WeaponType.Polearm => Skill.Polearms,
        _ => Skill.Ranged,
    };

    /// <summary>Twice the pixels of the picture above the grip.</summary>
    public int GetReach()
    {
        var size = sprite.Size;
        return Calc.Round((1f - Utilities.GetPercentPivot(size, sprite).Y) * size.Y * 2f);
    }

    /// <summary>The zone at a fraction of the height. Zones are listed tip first, so a miss low down takes the last.</summary>
    public WeaponPart GetWeaponPartAtYPosition(float y)
    {
        foreach (var part in parts)
            if (part.start <= y && y <= part.end) return part;

        if (parts.Count == 0) return new WeaponPart();
        return y < 0.5f ? parts[^1] : parts[0];
    }
}
