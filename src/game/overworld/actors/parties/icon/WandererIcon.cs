namespace Vantrel.Game.Overworld.Actors;

/// <summary>Draws a party: its leader, banner and tags once identified, a hooded figure from afar, and nothing beyond sight.</summary>
public sealed partial class WandererIcon
{
    private const string ArtFolder = "map/party/";
    private const float PopSeconds = 0.2f;
    private const float HighlightBlend = 0.25f;

    private static readonly Vector2 BannerPosition = new(0.27f, -0.26f);
    private static readonly Vector2 BustPosition = new(0f, -0.26f);
    private static readonly Vector2 HeadPosition = new(0f, 0f);

    private readonly Wanderer wanderer;
    private readonly SortingGroup sortingGroup;
    private readonly Node identifiedTr;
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
        emblemSr = identifiedTr.Add("Banner", new SpriteRenderer(), BannerPosition);
        bustSr = identifiedTr.Add("Bust", new SpriteRenderer(Art("bust")), BustPosition);
        head = identifiedTr.Add(new LeaderHead { LocalPosition = HeadPosition });
        statusIconSr = identifiedTr.Add("Status", new SpriteRenderer());
        identifiedTr.Add(ratingTag);
        identifiedTr.Add(nameTag);
        identifiedTr.Add(healthBar);
        identifiedTr.Add(progressBar);
        debugStateText = AddDebugText("State", height: 1.15f);
        debugAIStateText = AddDebugText("AIState", height: 0.95f);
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
        iconSequence?.Kill();
        Tr.LocalPosition = Vector2.Zero;
        HideStatusIcon();
        HideHealthBar();
        HideProgressBar();
        Outline(Color.Clear, blend: 0f);
        HideIcon();
    }

    public void Refresh()
    {
        UpdateBanner();
        UpdateName();
        UpdateNameColor();
        head.Show(wanderer.Leader, wanderer.Inventory.helmetId, wanderer.Faction.data.colorId);
        UpdateLookDirection();
        if (!wanderer.IsInBattle()) HideHealthBar();
    }

    public void UpdateBanner()
    {
        var emblem = FactionDataManager.Instance.GetFactionEmblem(wanderer.data.factionId);
        emblemSr.Sprite = emblem.bannerWarrior;
        nameTag.Plate.Sprite = ratingTag.Plate.Sprite = emblem.nameTagSimple;

        var shades = Utilities.GetReplaceColors(wanderer.factionColor);
        foreach (var part in (ReadOnlySpan<SpriteRenderer>)[emblemSr, bustSr, nameTag.Plate, ratingTag.Plate, unknownSr])
            part.Material = part.Material.WithPalette(shades);
    }

    public void UpdateLookDirection() => head.Look(wanderer.lookDirection);

    public void SetHighlighted(bool highlighted)
    {
        if (highlighted) Outline(GetRelationColor(), HighlightBlend);
        else Outline(Color.Clear, blend: 0f);
    }

    public void SetVisible(VisibilityState visibilityState)
    {
        iconSequence?.Kill();
        if (visibilityState == VisibilityState.Hidden && !Tr.Active) return;

        Tr.Active = true;
        identifiedTr.Active = visibilityState == VisibilityState.Identified;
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
        Tr.LocalScale = new Vector2(fromScale);
        return Tr.TweenScale(toScale, PopSeconds).Eased(ease).Unscaled();
    }

    private void Outline(Color color, float blend)
    {
        foreach (var part in (ReadOnlySpan<SpriteRenderer>)[emblemSr, nameTag.Plate, ratingTag.Plate])
            part.Material = part.Material with { Outline = color, Fog = Color.White, Blend = blend };
    }

    private Color GetRelationColor()
    {
        var factions = FactionDataManager.Instance;
        return Utilities.GetColorForRelation(factions.GetFactionRelation(factions.currentPlayerFactionId, wanderer.data.factionId));
    }
}
