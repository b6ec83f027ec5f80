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

    // In world units, between two signs whose things lie too close together for a sign each right over it.
    private const float Gap = 0.08f;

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
        MoveApart();
        if (pointing is { } shown) PointFromEdge(signs[shown].Sign, signs[shown].Place() + Vector2.UnitY * Lift, view, bob);
    }

    /// <summary>Signs over things that lie together stand side by side about their middle, in the order of the things.</summary>
    private void MoveApart()
    {
        for (var pass = 0; pass < signs.Count; pass++)
        {
            bool moved = false;
            for (var i = 0; i < signs.Count; i++)
                for (var j = i + 1; j < signs.Count; j++)
                    moved |= MoveApart(signs[i].Sign, signs[j].Sign, firstGoesRight: LiesLeftOf(j, i));
            if (!moved) return;
        }
    }

    private static bool MoveApart(Node first, Node second, bool firstGoesRight)
    {
        if (!first.Active || !second.Active) return false;
        Rect a = BoundsOf(first), b = BoundsOf(second);
        if (!a.Overlaps(b)) return false;
        float apart = (a.Width + b.Width) / 2f + Gap, between = MathF.Abs(a.Center.X - b.Center.X);
        var step = new Vector2((apart - between) / 2f * (firstGoesRight ? 1f : -1f), 0f);
        (first.Position, second.Position) = (first.Position + step, second.Position - step);
        return true;
    }

    // Of two things at one spot, the one marked first has the left sign.
    private bool LiesLeftOf(int one, int other)
    {
        float x = signs[one].Place().X, otherX = signs[other].Place().X;
        return x < otherX || (x == otherX && one < other);
    }

    private static Rect BoundsOf(Node sign) => sign.Get<SpriteRenderer>()!.Bounds;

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
