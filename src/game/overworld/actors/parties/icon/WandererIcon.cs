/*
 * Holds the node tree that draws a party and keeps it in step with the party's record. Under Tr
 * lie the hooded figure and the identified branch, and SetVisible shows one or the other. The
 * identified branch splits into the figure, the status badge and the tags, so the figure can be
 * lifted or turned without moving the text. Refresh repaints from the party's current data, while
 * Clear returns the icon to its resting state when the slot is pooled. One tween at a time drives
 * the scale, and it is killed before another starts.
 */
namespace Vantrel.Game.Overworld.Actors;

/// <summary>Draws a party: its leader, banner and tags once identified, a hooded figure from afar, and nothing beyond sight.</summary>
public sealed partial class WandererIcon
{
    private const string ArtFolder = "map/party/";
    private const float PopSeconds = 0.2f;

    private static readonly Vector2 BannerPosition = new(0.27f, -0.26f);
    private static readonly Vector2 BustPosition = new(0f, -0.26f);

    private readonly Wanderer wanderer;
    private readonly SortingGroup sortingGroup;
    private readonly Node identifiedTr;
    private readonly Node figure;
    private readonly Node tags;
    private readonly SpriteRenderer emblemSr;
    private readonly SpriteRenderer bustSr;
    private readonly SpriteRenderer unknownSr;
    private readonly LeaderHead head;
    private Tween? iconSequence;

    // Layers are drawn in the order they are added.
    public WandererIcon(Wanderer wanderer)
    {
        this.wanderer = wanderer;
        sortingGroup = Tr.Attach(new SortingGroup(order: 1));
        unknownSr = Tr.Add("Unknown", new SpriteRenderer(Art("unknown")));
        identifiedTr = Tr.Add("Identified");
        figure = identifiedTr.Add("Figure");
        emblemSr = figure.Add("Banner", new SpriteRenderer(), BannerPosition);
        bustSr = figure.Add("Bust", new SpriteRenderer(Art("bust")), BustPosition);
        head = figure.Add(new LeaderHead());
        statusIconSr = identifiedTr.Add("Status", new SpriteRenderer());
        tags = identifiedTr.Add("Tags");
        tags.Add(ratingTag);
        tags.Add(nameTag);
        tags.Add(healthBar);
        tags.Add(progressBar);
        debugStateText = AddDebugText("State", height: 1.15f);
        debugAIStateText = AddDebugText("AIState", height: 0.95f);
        // Comes last because it touches the tags, badge, bars and banner created above.
        Clear();
    }

    public Node Tr { get; } = new("Icon");

    public int SortingOrder
    {
        get => sortingGroup.SortingOrder;
        set => sortingGroup.SortingOrder = value;
    }

    /// <summary>Back to how a free slot's icon is: at home, bare and switched off.</summary>
    public void Clear()
    {
        // Stops a running shrink first, so that its HideIcon callback cannot switch off the icon
        // after the slot has gone to another party.
        iconSequence?.Kill();
        Tr.LocalPosition = Vector2.Zero;
        tags.LocalPosition = Vector2.Zero;
        LiftFigure(0f);
        HideStatusIcon();
        HideHealthBar();
        HideProgressBar();
        SetHighlighted(false);
        HideIcon();
    }

    public void Refresh()
    {
        UpdateBanner();
        UpdateName();
        UpdateNameColor();
        head.Show(wanderer.Leader, wanderer.Inventory, wanderer.Faction.data.colorId);
        // The art faces left, so a lookDirection of 1 gives an X scale of -1 and mirrors the
        // figure to the right.
        UpdateLookDirection();
        // The health bar lies almost where the rating tag does (-0.74 against -0.76 in height),
        // and that tag is shown only outside battle.
        if (!wanderer.IsInBattle()) HideHealthBar();
    }

    public void UpdateBanner()
    {
        var emblem = FactionDataManager.Instance.GetFactionEmblem(wanderer.data.factionId);
        emblemSr.Sprite = emblem.bannerWarrior;
        nameTag.Plate.Sprite = ratingTag.Plate.Sprite = emblem.nameTagSimple;

        // The shades come from the party's cached factionColor and not from the record, so that
        // field must be current before this runs.
        var shades = Utilities.GetReplaceColors(wanderer.factionColor);
        foreach (var part in (ReadOnlySpan<SpriteRenderer>)[emblemSr, bustSr, nameTag.Plate, ratingTag.Plate, unknownSr])
            part.Material = part.Material.WithPalette(shades);
    }

    /// <summary>How far the leader and the banner stand above the party's place, in world units, to keep out from under a name.</summary>
    internal float FigureLift => figure.LocalPosition.Y;

    /// <summary>
    /// Sets the lift outright and does not add to it; the badge and tags are siblings of the figure
    /// and stay where they are.
    /// </summary>
    internal void LiftFigure(float lift) => figure.LocalPosition = new Vector2(0f, lift);

    /// <summary>The leader and the banner in the world, which <see cref="LiftFigure"/> moves.</summary>
    internal Rect LeaderAndBannerArea => emblemSr.Bounds.Union(bustSr.Bounds);

    /// <summary>The whole figure turns, since a closed helmet has no eyes to show the way.</summary>
    public void UpdateLookDirection() => figure.LocalScale = new Vector2(-wanderer.lookDirection, 1f);

    public void SetHighlighted(bool highlighted)
    {
        // A null outline stands for no highlight, so the relation color is looked up only when it
        // is wanted.
        Color? outline = highlighted ? MapHighlight.RelationColor(wanderer.data.factionId) : null;
        foreach (var part in (ReadOnlySpan<SpriteRenderer>)[emblemSr, nameTag.Plate, ratingTag.Plate]) part.Highlight(outline);
    }

    public void SetVisible(VisibilityState visibilityState)
    {
        iconSequence?.Kill();
        // An icon already off has nothing to shrink, and going on would switch it back on for the
        // length of the tween.
        if (visibilityState == VisibilityState.Hidden && !Tr.Active) return;

        // Needed for Hidden too, as the icon must stay on until the shrink ends and HideIcon runs.
        Tr.Active = true;
        identifiedTr.Active = visibilityState == VisibilityState.Identified;
        // The hooded figure shows for anything but Identified, so a party that slips out of sight
        // shrinks away as the hooded figure, even if it was identified before.
        unknownSr.Node.Active = !identifiedTr.Active;
        iconSequence = visibilityState switch
        {
            VisibilityState.Identified => Pop(0.8f, 1f, Ease.OutBack),
            VisibilityState.Unknown => Pop(1.2f, 1f, Ease.OutBack),
            _ => Pop(1f, 0f, Ease.InBack).OnComplete(HideIcon),
        };
    }

    public void HideIcon() => Tr.Active = false;

    internal static Sprite Art(string name) => Sprites.Get(ArtFolder + name);

    private Tween Pop(float fromScale, float toScale, Ease ease)
    {
        // Sets the starting scale outright, so a tween killed halfway leaves no odd size behind
        // for the next one.
        Tr.LocalScale = new Vector2(fromScale);
        return Tr.TweenScale(toScale, PopSeconds).Eased(ease).Unscaled();
    }
}
