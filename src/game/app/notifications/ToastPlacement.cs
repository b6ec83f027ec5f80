namespace Vantrel.Game.App;

/// <summary>
/// Finds the place on a screen where a stack of toasts hides least of what lies beneath it: the spot the current menu
/// would have them in when that is free, else the nearest free one, else the one that covers the least that matters.
/// Everything is in canvas units, from the middle of the screen, y up; a place is the top middle of the stack.
/// </summary>
internal static class ToastPlacement
{
    // From the screen's edges; between the places tried first, and then about the best of them.
    private const float Edge = 10f, LongStep = 60f, ShortStep = 10f;

    /// <summary>At most what a place costs that hides nothing and is the preferred one, for the rounding of its sums.</summary>
    public const float Free = 0.001f;

    // Toasts that touch what they lie beside seem to lie on it.
    private const float Clearance = Theme.Gap;

    // What it costs for the whole stack to lie past the edge of the screen.
    private const float OffScreen = 20f;

    // What it costs to carry the stack across the whole height of the screen, against covering it wholly with panel.
    private const float CostOfDistance = 0.25f;

    /// <summary>
    /// The best place on the screen and its cost: found in long steps outwards from the preferred place, passing over those
    /// where the way alone would cost more than the best place found, and then in short steps about the best of those and
    /// about the places given, each moved onto the screen first.
    /// </summary>
    public static (Vector2 Place, float Cost) Best(Vector2 screen, Vector2 stack, Vector2 preferred, IReadOnlyList<Obstacle> beneath, params Vector2[] near)
    {
        var found = (Place: preferred, Cost: Cost(screen, stack, preferred, preferred, beneath));
        var room = new Rect(-screen.X / 2f + Edge + stack.X / 2f, -screen.Y / 2f + Edge + stack.Y, screen.X - 2f * Edge - stack.X, screen.Y - 2f * Edge - stack.Y);
        if (found.Cost <= Free || room.Width < 0f || room.Height < 0f) return found;

        var start = room.Clamp(preferred);
        found = Search(screen, stack, preferred, beneath, found, Across(start.X, room.Left, room.Right, LongStep), Across(start.Y, room.Bottom, room.Top, LongStep));
        foreach (var seed in near.Select(room.Clamp).Prepend(found.Place).ToList())
        {
            found = Search(screen, stack, preferred, beneath, found,
                Across(seed.X, Math.Max(room.Left, seed.X - LongStep), Math.Min(room.Right, seed.X + LongStep), ShortStep),
                Across(seed.Y, Math.Max(room.Bottom, seed.Y - LongStep), Math.Min(room.Top, seed.Y + LongStep), ShortStep));
        }
        return found;
    }

    private static (Vector2 Place, float Cost) Search(Vector2 screen, Vector2 stack, Vector2 preferred, IReadOnlyList<Obstacle> beneath,
        (Vector2 Place, float Cost) best, IEnumerable<float> xs, IEnumerable<float> ys)
    {
        var column = new List<Obstacle>();
        var rows = ys.ToList();
        foreach (float x in xs)
        {
            if (Math.Abs(x - preferred.X) / screen.Y * CostOfDistance >= best.Cost) continue;
            column.Clear();
            // All that the stack would touch in this column, as well as what it would lie on.
            column.AddRange(beneath.Where(obstacle => obstacle.Area.Left < x + stack.X / 2f + Clearance && obstacle.Area.Right > x - stack.X / 2f - Clearance));
            foreach (float y in rows)
            {
                var place = new Vector2(x, y);
                if (Way(screen, place, preferred) >= best.Cost) continue;
                float cost = Cost(screen, stack, place, preferred, column);
                if (cost < best.Cost) best = (place, cost);
            }
        }
        return best;
    }

    // Outwards from the start, one step at a time on either side, as far as the ends.
    private static IEnumerable<float> Across(float start, float least, float most, float step)
    {
        yield return start;
        for (float d = step; start - d >= least || start + d <= most; d += step)
        {
            if (start - d >= least) yield return start - d;
            if (start + d <= most) yield return start + d;
        }
    }

    /// <summary>
    /// What it costs to put the stack here: each thing beneath weighed by the share of the stack that lies over it, and a
    /// little for every unit away from the preferred place.
    /// </summary>
    public static float Cost(Vector2 screen, Vector2 stack, Vector2 place, Vector2 preferred, IReadOnlyList<Obstacle> beneath)
    {
        var area = new Rect(place.X - stack.X / 2f, place.Y - stack.Y, stack.X, stack.Y);
        var touched = area.Inflated(Clearance);
        var onScreen = area.Intersection(Rect.FromCenter(default, screen));
        float stackArea = Math.Max(1f, stack.X * stack.Y);
        float cost = OffScreen * (1f - onScreen.Width * onScreen.Height / stackArea);
        foreach (var obstacle in beneath)
        {
            if (!obstacle.Area.Overlaps(touched)) continue;
            var overlap = obstacle.Area.Intersection(area);
            float hidden = overlap.Width * overlap.Height;
            if (obstacle.Whole)
            {
                cost += obstacle.Weight;
                continue;
            }
            cost += obstacle.Weight * hidden / (obstacle.OfStack ? stackArea : 1f);
            if (hidden < stackArea) cost += obstacle.Crossing;
        }
        return cost + Way(screen, place, preferred);
    }

    private static float Way(Vector2 screen, Vector2 place, Vector2 preferred) => Vector2.Distance(place, preferred) / screen.Y * CostOfDistance;

    /// <summary>What a thing drawn under the toasts is, which says how hiding a part of it is weighed.</summary>
    public enum ObstacleKind
    {
        /// <summary>A line of text: cut anywhere it no longer reads, so any part hidden costs all of it.</summary>
        Text,

        /// <summary>A row of a list of settings, read as text from end to end: by the unit of its area.</summary>
        Row,

        /// <summary>A button, a scroll bar: any part hidden costs all of it, as the player can no longer be sure what it is.</summary>
        Control,

        /// <summary>A picture: by the share of the stack that covers it.</summary>
        Picture,

        /// <summary>A bare panel or its frame: by the share of the stack that covers it.</summary>
        Surface,

        /// <summary>What a picture or the world shows that must stay in sight, such as a face: any part hidden costs all of it.</summary>
        Figure,
    }

    /// <summary>
    /// Something drawn under the toasts, what it is, and what it costs to hide it (see <see cref="ObstacleKind"/>); and what
    /// it costs for the stack to lie across its edge rather than wholly on it.
    /// </summary>
    public readonly record struct Obstacle(Rect Area, float Weight, ObstacleKind Kind, float Crossing = 0f)
    {
        /// <summary>Weighed by the share of the stack that covers it, not by the unit of its own area.</summary>
        public bool OfStack => Kind is ObstacleKind.Picture or ObstacleKind.Surface;

        /// <summary>Any part of it hidden costs all of it.</summary>
        public bool Whole => Kind is ObstacleKind.Text or ObstacleKind.Control or ObstacleKind.Figure;
    }
}
