namespace Vantrel.Game.Activities;

/// <summary>
/// Signs that bob over the things the player is sent to fetch. While they lie out of view, one sign waits at the edge of the
/// screen on their side and points the way, so that a newcomer does not set off in the wrong direction.
/// </summary>
internal sealed class WayMarkers(Camera camera) : Component
{
    // In world units: above what is marked, and in from the screen's edge while it points.
    private const float Lift = 0.8f, EdgeInset = 0.45f, Bob = 0.14f;
    private const float BobPerSecond = 2f * MathF.PI, Scale = 1.4f;

    private readonly List<(Node Sign, Func<Vector2> Place)> signs = [];

    /// <summary>Shows a sign over each place, until <see cref="Clear"/>.</summary>
    public void Mark(params ReadOnlySpan<Func<Vector2>> places)
    {
        Clear();
        foreach (var place in places) signs.Add((CreateSign(), place));
    }

    public void Clear()
    {
        foreach (var (sign, _) in signs) sign.Destroy();
        signs.Clear();
    }

    protected override void OnLateUpdate()
    {
        var view = camera.View;
        float bob = Bob * (0.5f + 0.5f * MathF.Sin(Time.UnscaledNow * BobPerSecond));
        int? pointing = null;
        for (int i = 0; i < signs.Count; i++)
        {
            var (sign, place) = signs[i];
            var spot = place() + Vector2.UnitY * Lift;
            bool inView = spot.X > view.Left + EdgeInset && spot.X < view.Right - EdgeInset;
            sign.Active = inView;
            if (inView) (sign.Position, sign.LocalRotation) = (spot + Vector2.UnitY * bob, 0f);
            else if (pointing is not { } nearest || Distance(spot, view) < Distance(signs[nearest].Place(), view)) pointing = i;
        }
        if (pointing is { } shown) PointFromEdge(signs[shown].Sign, signs[shown].Place() + Vector2.UnitY * Lift, view, bob);
    }

    private static float Distance(Vector2 spot, Rect view) => MathF.Abs(spot.X - view.Center.X);

    // The sign's tip points down; turned a quarter it points at the side where the thing lies.
    private static void PointFromEdge(Node sign, Vector2 spot, Rect view, float bob)
    {
        float side = MathF.Sign(spot.X - view.Center.X);
        float x = side < 0f ? view.Left + EdgeInset : view.Right - EdgeInset;
        float y = Calc.Clamp(spot.Y, view.Bottom + EdgeInset, view.Top - EdgeInset);
        (sign.Active, sign.Position, sign.LocalRotation) = (true, new Vector2(x + side * bob, y), side * 90f);
    }

    private Node CreateSign()
    {
        var sign = Node.Add("WayMarker");
        var sr = sign.Attach(new SpriteRenderer(Sprites.Get("ui/fight/marker"), "UI"));
        sr.Material = sr.Material.SetReplaceColors(Theme.Heading);
        (sign.LocalScale, sign.Active) = (new Vector2(Scale), false);
        return sign;
    }
}
