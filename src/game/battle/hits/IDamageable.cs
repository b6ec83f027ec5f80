namespace Vantrel.Game.Battle;

/// <summary>Anything a weapon or fist can land on. It shares its object with the collider through which it is found.</summary>
public interface IDamageable
{
    DamageableType DamageableType { get; }
    bool IsStickToable { get; }

    /// <param name="hasBeenBlockedButContinues">The blow was met here, but stays live and may still land elsewhere.</param>
    void HitByWeapon(WeaponHit hit, out bool hasBeenBlockedButContinues);

    /// <summary>Asked once in each physics step of an overlap, and may answer by chance.</summary>
    bool HitIsValid(WeaponHit hit);

    /// <summary>The object that a stuck missile moves with.</summary>
    Node GetDamageableTransform();

    Vector2 ClampPositionToInsideSprite(Vector2 position);
    string GetDamageableSortingLayerName();
    int GetDamageableSortingOrder(bool inFront);
    Hopper? GetHopper() => null;

    /// <summary>Tells it that a missile is now stuck in it.</summary>
    void StickIn(Weapon weapon) { }
}
