/*
 * Refits the shadow's place and size to the fighter in each late update.
 */
namespace Vantrel.Game.Battle;

/// <summary>The soft shadow under a fighter. It stays on the ground line, shrinking as the fighter leaves it.</summary>
internal sealed class GroundShadow(Hopper hopper) : Component
{
    private const int OverScenery = 5;
    private const float GoneAtHeight = 2f, FallenStretch = 1.7f;

    protected override void OnCreate() => Node.Attach(new SpriteRenderer(Sprites.Get("fight/shadow"), FightLayers.Midground, OverScenery));

    protected override void OnLateUpdate()
    {
        // A body neither simulated nor ragdolled counts as a preview, whose own position serves as
        // the ground.
        bool isPreview = !hopper.rb.Simulated && !hopper.ragdolled;
        float height = isPreview || hopper.ragdolled ? 0f : MathF.Abs(hopper.Position.Y);
        // A height of 0.5 gives 1 - 0.5 / 2 = 0.75, and from 2 up nothing is left.
        float size = 1f - Calc.Clamp01(height / GoneAtHeight);
        // Only the width eases, at 3 units a second, so a fall stretches the shadow gradually.
        float width = Calc.MoveTowards(Node.LocalScale.X, hopper.ragdolled ? FallenStretch : size, Time.Delta * 3f);

        Node.Position = isPreview ? hopper.Position : new Vector2(hopper.GetCenterPosition().X, 0f);
        Node.Rotation = 0f;
        Node.LocalScale = new Vector2(width, size);
    }
}
