namespace Vantrel.Game.Overworld;

/// <summary>The geography of the valley as it is written down: a few points for each shape, smoothed at load.</summary>
public sealed class ValleyPlan
{
    /// <summary>Where two overlap, the earlier one counts.</summary>
    public Region[] regions = [];
    public Water[] waters = [];
    public River[] rivers = [];
    public MountainRange[] ranges = [];
    public Forest[] forests = [];
    public Road[] roads = [];
    public Landmark[] landmarks = [];

    public sealed record Region(string scenery, string land, Vector2[] outline, string music = "ow-wander-temperate-01");

    public sealed record Water(string name, Vector2[] shore);

    /// <param name="widths">At the source and at the mouth.</param>
    /// <param name="verge">The colour of the ground along it, where that differs from the land's.</param>
    public sealed record River(string name, float[] widths, Vector2[] course, Color? verge = null);

    /// <summary>Impassable; a pass is the gap between two ranges.</summary>
    /// <param name="land">Whose peaks it has, when it lies on a border.</param>
    public sealed record MountainRange(string name, Vector2[] ridge, float width = 3.2f, string? land = null);

    /// <param name="trees">In place of the trees of the land it stands on.</param>
    public sealed record Forest(Vector2 center, Vector2 radius, string[]? trees = null);

    /// <summary>Joins two settlements, by name, and makes them neighbours. It bridges every river it meets.</summary>
    public sealed record Road(string from, string to, Vector2[]? via = null);

    public sealed record Landmark(string sprite, Vector2 position);
}
