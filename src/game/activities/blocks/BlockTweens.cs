namespace Vantrel.Game.Activities;

/// <summary>The flourishes that the blocks share. They run in real time.</summary>
internal static class BlockTweens
{
    /// <summary>A small bounce about the given scale, in place of whatever the widget was doing.</summary>
    public static void Punch(this Widget widget, float scale = 1f, float elasticity = 0.6f)
    {
        Tween.Kill(widget);
        widget.LocalScale = new Vector2(scale);
        widget.PunchScale(0.05f, 0.6f, vibrato: 6, elasticity).Unscaled();
    }
}
