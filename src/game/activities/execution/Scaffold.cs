namespace Vantrel.Game.Activities;

/// <summary>The props of an execution: the block, and the two curtains of darkness that hide the blow.</summary>
internal sealed class Scaffold : Node
{
    /// <summary>Out of sight on the widest screen.</summary>
    private const float OpenX = 8f;
    private const float BlockDistance = 0.52f;
    private const int CurtainOrder = 100;

    // The picture is a mere fade, so it is drawn small and blown up.
    private const float CurtainScale = 10f;

    private readonly Node block, minFadeTr, maxFadeTr;

    public Scaffold() : base("Scaffold")
    {
        block = Add("Block", new SpriteRenderer(Sprites.Get("execution/block"), FightSide.P1.ArmLayer, 0)).Node;
        (minFadeTr, maxFadeTr) = (AddCurtain("MinFade", -1f), AddCurtain("MaxFade", 1f));
    }

    public void PlaceBlockBefore(Hopper victim) => block.Position = new Vector2(victim.Position.X + BlockDistance * victim.FaceDirection, 0f);

    public Tween DrawCurtains(float seconds) => Tween.Progress(this, seconds, t =>
        (minFadeTr.LocalPosition, maxFadeTr.LocalPosition) = (new Vector2((t - 1f) * OpenX, 0f), new Vector2((1f - t) * OpenX, 0f))).Eased(Ease.InSine);

    private Node AddCurtain(string name, float side)
    {
        var curtain = Add(name, new SpriteRenderer(Sprites.Get("execution/curtain"), "UI", CurtainOrder)).Node;
        (curtain.LocalPosition, curtain.LocalScale) = (new Vector2(side * OpenX, 0f), new Vector2(side, 1f) * CurtainScale);
        return curtain;
    }
}
