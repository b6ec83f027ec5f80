/*
 * Follows one fighter on each late update with a sprite in its item colour, hidden when there is
 * no fighter or it is ragdolled.
 */
namespace Vantrel.Game.Battle;

/// <summary>A marker in a fighter's own colour that floats above its head.</summary>
public sealed class HopperIndicator : Component
{
    private const float Clearance = 1.4f;

    private readonly SpriteRenderer sr = new(Sprites.Get("ui/fight/marker"), "UI");
    private Hopper? hopper;

    public void SetHopper(Hopper? hopper)
    {
        this.hopper = hopper;
        if (hopper is not null) sr.Material = Utilities.GetItemMaterial(hopper.character.itemColorId);
    }

    protected override void OnCreate() => Node.Attach(sr);

    protected override void OnLateUpdate()
    {
        sr.Enabled = hopper is { ragdolled: false };
        // Only x comes from the head; the height builds on the fighter's position and body scale,
        // so head movement does not make the marker bob.
        if (hopper is not null) Node.Position = new Vector2(hopper.Head.Position.X, hopper.Position.Y + hopper.bodyTr.LocalScale.Y + Clearance);
    }
}
