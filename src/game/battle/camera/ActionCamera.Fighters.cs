namespace Vantrel.Game.Battle;

public sealed partial class ActionCamera
{
    /// <summary>How far ahead of a followed fighter the camera looks.</summary>
    public const float hopperXOffset = 1f;

    private const float CriticalShakeSeconds = 0.5f, CriticalShakeStrength = 0.2f;

    public void SetTargetHopper(Hopper hopper, bool positionInstantly = false, bool slowFollow = false, bool useOffset = true)
    {
        offset.X = useOffset ? hopperXOffset * hopper.FaceDirection : 0f;
        SetTargetTransforms([hopper.trs[0]], positionInstantly, slowFollow);
    }

    /// <summary>Shakes on a critical hit that the player takes, or deals with a weapon in hand.</summary>
    public void CharacterHit(Hopper hopper, WeaponHit hit)
    {
        if (hit.critical && (hopper.IsPlayer || hit.weapon?.hopper?.IsPlayer == true)) ScreenShake(CriticalShakeSeconds, CriticalShakeStrength);
    }
}
