namespace Vantrel.Engine.Tweens;

/// <summary>Tweens of a node's placement. The node is their target.</summary>
public static class NodeTweens
{
    public static Tween TweenScale(this Node node, float end, float seconds) => node.TweenScale(new Vector2(end), seconds);

    public static Tween TweenScale(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

    public static Tween TweenPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, seconds);

    /// <summary>Swells and springs back to the scale it had.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, 0..1, it swings to the other side.</param>
    public static Tween PunchScale(this Node node, float strength, float seconds, int vibrato = 10, float elasticity = 1f)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        return Tween.From(node, () => node.LocalScale, seconds, (rest, t) =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1f - t);
            node.LocalScale = rest + new Vector2(strength * (swing < 0f ? swing * elasticity : swing));
        }).Eased(Ease.Linear);
    }

    /// <summary>Jolts about its place, less and less, and ends where it began.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may miss the opposite of the last one.</param>
    public static Tween ShakePosition(this Node node, float strength, float seconds, int vibrato = 10, float randomness = 90f)
    {
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector2[jolts + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            angle += 180f + Rng.Range(-randomness, randomness);
            offsets[i] = Calc.Direction(angle) * strength * (1f - (i - 1f) / jolts);
        }

        return Tween.From(node, () => node.LocalPosition, seconds, (rest, t) =>
        {
            var jolt = Math.Min((int)(t * jolts), jolts - 1);
            node.LocalPosition = rest + Vector2.Lerp(offsets[jolt], offsets[jolt + 1], t * jolts - jolt);
        }).Eased(Ease.Linear);
    }
}
