namespace Vantrel.Game.Battle;

/// <summary>The ground as something to hit: a swing that touches it is spent, and missiles stick in it.</summary>
public sealed class ActionworldGround : Component, IDamageable
{
    public DamageableType DamageableType => DamageableType.Environment;
    public bool IsStickToable => true;

    protected override bool Ticks => false;

    public void HitByWeapon(WeaponHit hit, out bool hasBeenBlockedButContinues) => hasBeenBlockedButContinues = false;
    public bool HitIsValid(WeaponHit hit) => true;
    public Node GetDamageableTransform() => Node;
    public Vector2 ClampPositionToInsideSprite(Vector2 position) => position;
    public string GetDamageableSortingLayerName() => FightLayers.Midground;
    public int GetDamageableSortingOrder(bool inFront) => inFront ? 1 : -1;
}
