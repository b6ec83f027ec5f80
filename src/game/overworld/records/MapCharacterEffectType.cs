namespace Vantrel.Game.Overworld;

/// <summary>The timed effects a party can be under.</summary>
public enum MapCharacterEffectType
{
    Camping,
    Raided,
    Scout,
    Aggro,
    Haste,
    Slow,
    Stealth,
    Forage,
    TaxCollect,
    Rally,
    Negotiated,
    InteractedWithPrisoner,
}
