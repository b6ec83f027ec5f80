namespace Vantrel.Game.Activities;

/// <summary>The props of an execution: the block, and the two curtains of darkness that hide the blow.</summary>
internal sealed class Scaffold : Node
{
    private const float BlockDistance = 0.72f;
    private const int CurtainOrder = 100;

    // The picture is a mere fade, so it is drawn small and blown up.
    private const float CurtainScale = 10f, SoftEdge = 1.6f;

    private readonly Node block, minFadeTr, maxFadeTr;

    public Scaffold() : base("Scaffold")
    {
        block = Add("Block", new SpriteRenderer(Sprites.Get("execution/block"), FightSide.P1.ArmLayer, 0)).Node;
        (minFadeTr, maxFadeTr) = (AddCurtain("MinFade", -1f), AddCurtain("MaxFade", 1f));
    }

    public void PlaceBlockBefore(Hopper victim) => block.Position = new Vector2(victim.Position.X + BlockDistance * victim.FaceDirection, 0f);

    /// <param name="viewHalfWidth">They set out from just beyond it.</param>
    public Tween DrawCurtains(float seconds, float viewHalfWidth) =>
        Tween.Progress(this, seconds, t => PlaceCurtains((1f - t) * (viewHalfWidth + SoftEdge))).Eased(Ease.InSine);

    private void PlaceCurtains(float x)
    {
        minFadeTr.Active = maxFadeTr.Active = true;
        (minFadeTr.LocalPosition, maxFadeTr.LocalPosition) = (new Vector2(-x, 0f), new Vector2(x, 0f));
    }

    private Node AddCurtain(string name, float side)
    {
        var curtain = Add(name, new SpriteRenderer(Sprites.Get("execution/curtain"), "UI", CurtainOrder)).Node;
        (curtain.Active, curtain.LocalScale) = (false, new Vector2(side, 1f) * CurtainScale);
        return curtain;
    }
}
