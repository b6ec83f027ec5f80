namespace Vantrel.Game.Overworld.Actors;

// The name and strength under the figure, and the developer's labels above it.
public sealed partial class WandererIcon
{
    private const float DebugFontSize = 0.17f;

    private readonly PartyTag nameTag = new("Name", leastTextWidth: 0.58f) { LocalPosition = new Vector2(0f, -0.5f) };

    private readonly PartyTag ratingTag = new("Rating", leastTextWidth: 0.4f)
    {
        LocalPosition = new Vector2(0f, -0.76f),
        LocalScale = new Vector2(0.8f),
    };

    private readonly WorldText debugStateText;
    private readonly WorldText debugAIStateText;
    private int strengthInBattle = -1;

    public void UpdateName()
    {
        if (!wanderer.IsIdentified) return;

        nameTag.Active = true;
        ratingTag.Active = !wanderer.IsInBattle();
        if (wanderer.IsInBattle())
        {
            nameTag.Show($"{strengthInBattle:n0}");
            return;
        }

        var standing = wanderer.GetRetinueUnitsAlive();
        nameTag.Show(standing > 0 ? $"({standing + 1}) {wanderer.Leader.name}" : wanderer.Leader.name);
        ratingTag.Show($"{wanderer.GetTotalRating():n0}");
    }

    /// <summary>In a map battle the tag shows what is left of the side's strength.</summary>
    public void UpdateNameInBattle(int health)
    {
        strengthInBattle = health;
        UpdateName();
    }

    /// <summary>Where the tags and bars would lie in the world, unmoved; false when none of them shows.</summary>
    internal bool TryGetTagArea(out Rect area)
    {
        area = default;
        if (!Tr.ActiveInHierarchy || !identifiedTr.Active) return false;
        var found = false;
        foreach (var part in (ReadOnlySpan<Node>)[nameTag, ratingTag, healthBar, progressBar])
        {
            if (!part.Active || part.Get<SpriteRenderer>() is not { } plate) continue;
            area = found ? area.Union(plate.Bounds) : plate.Bounds;
            found = true;
        }
        area = new Rect(area.X, area.Y + TagDrop, area.Width, area.Height);
        return found;
    }

    /// <summary>
    /// The leader and the banner in the world, with the cage or crossed swords beside them while they show: what tags moved up
    /// must clear.
    /// </summary>
    internal Rect FigureArea
    {
        get
        {
            var figure = LeaderAndBannerArea;
            return statusIconSr.Node.ActiveInHierarchy ? figure.Union(statusIconSr.Bounds) : figure;
        }
    }

    /// <summary>Where the party's figure stands in the world (<see cref="FigureArea"/>); false while it is not drawn.</summary>
    internal bool TryGetFigureArea(out Rect area)
    {
        area = FigureArea;
        return Tr.ActiveInHierarchy && identifiedTr.Active;
    }

    /// <summary>Whether a point of the world lies on the name or strength shown, wherever they have been moved.</summary>
    internal bool TagsShowAt(Vector2 point) => Tr.ActiveInHierarchy && identifiedTr.Active
        && ((nameTag.Active && nameTag.Plate.Bounds.Contains(point)) || (ratingTag.Active && ratingTag.Plate.Bounds.Contains(point)));

    /// <summary>How far the tags have been moved down, in world units, to keep clear of other labels.</summary>
    internal float TagDrop => identifiedTr.Position.Y - tags.Position.Y;

    internal void DropTags(float drop) => tags.Position = identifiedTr.Position - new Vector2(0f, drop);

    public void UpdateNameColor() =>
        nameTag.Text.Color = ratingTag.Text.Color = wanderer.IsPlayer() ? Utilities.playerColor : MapHighlight.NameColor(wanderer.data.factionId);

    public void SetStateDebugText(string text) => debugStateText.Text = text;

    public void SetAIStateDebugText(string text) => debugAIStateText.Text = text;

    public void ToggleDebugText() => debugStateText.Node.Active = debugAIStateText.Node.Active = !debugStateText.Node.Active;

    private WorldText AddDebugText(string name, float height) =>
        Tr.Add(new Node(name) { Active = false, LocalPosition = new Vector2(0f, height) }).Attach(new WorldText(DebugFontSize));
}
