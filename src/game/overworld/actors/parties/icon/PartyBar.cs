/*
 * Shows a share as a framed bar by stretching a fill sprite along X.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>A small gauge on a party's icon.</summary>
internal sealed class PartyBar : Node
{
    private readonly SpriteRenderer fill;

    public PartyBar(string name, Color color) : base(name)
    {
        var level = WandererIcon.Art("bar-fill");
        Attach(new SpriteRenderer(WandererIcon.Art("bar-frame")));
        fill = Add("Fill", new SpriteRenderer(level) { Color = color }, -level.Bounds.Center);
    }

    /// <summary>0..1.</summary>
    public float Value
    {
        get => fill.Node.LocalScale.X;
        // Clamped so the fill cannot outgrow its frame or flip: 1.3 is stored as 1, and -0.2 as 0.
        set => fill.Node.LocalScale = new Vector2(Calc.Clamp01(value), 1f);
    }
}
