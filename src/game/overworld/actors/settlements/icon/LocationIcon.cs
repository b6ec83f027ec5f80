namespace Vantrel.Game.Overworld.Actors;

/// <summary>The label under a settlement: its owner's emblem, its name, and its prosperity, threat and loyalty.</summary>
public sealed class LocationIcon : Node, IPlaceName
{
    private const int LabelOrder = 4;
    private const float StatFontSize = 0.18f;
    private const float StatSpacing = 0.52f;
    private const float DropBelowPicture = 0.1f;
    private const float MajorCaptionSize = 2f;
    private const float MinorCaptionSize = 1.5f;

    private static readonly Vector2 StatsPosition = new(0.04f, -0.29f);
    private static readonly Vector2 CaptionPosition = new(0f, -0.1f);
    private static readonly Vector2 StatsSize = new(1.72f, 0.3f);

    private readonly Location location;
    private readonly SpriteRenderer statsBanner;
    private readonly WorldText prosperityText, threatText, loyaltyText;
    private readonly NameBanner nameBanner = new();
    private readonly Node closeUp;
    private readonly WorldText caption;

    internal LocationIcon(Location location) : base("Icon")
    {
        this.location = location;
        // Over the parties that stand at the settlement or pass by it, the hero too, which are drawn over the picture.
        Attach(new SortingGroup(order: LabelOrder));
        LocalPosition = new Vector2(0f, location.GetLocationSprite().Bounds.Bottom - DropBelowPicture);
        closeUp = Add("CloseUp");
        statsBanner = closeUp.Add("StatsBanner", new SpriteRenderer { DrawMode = DrawMode.Sliced, Size = StatsSize }, StatsPosition);
        (prosperityText, threatText, loyaltyText) = (AddStat("prosperity", -1), AddStat("threat", 0), AddStat("loyalty", 1));
        closeUp.Add(nameBanner);
        caption = Add("Caption", new WorldText(MinorCaptionSize) { Alignment = TextAlign.Top, Enabled = false }, CaptionPosition);
    }

    public void Init()
    {
        UpdateName();
        UpdateNameColor();
        UpdateOwnerFaction();
        UpdateStats();
    }

    public void SetVisible(bool visible) => Active = visible;

    /// <summary>Where the name and figures lie in the world, as moved; false while none of them shows.</summary>
    public bool TryGetLabelArea(out Rect area)
    {
        area = default;
        if (!ActiveInHierarchy) return false;
        if (closeUp.Active) area = nameBanner.Bounds.Union(statsBanner.Bounds);
        else if (caption.Enabled) area = caption.Bounds;
        else return false;
        return true;
    }

    /// <summary>Whether a point of the world lies on the name or figures shown, wherever they have been moved.</summary>
    internal bool NameShowsAt(Vector2 point) => TryGetLabelArea(out var area) && area.Contains(point);

    /// <summary>How far the name and figures have been moved down, in world units, to come out from under the controls.</summary>
    public float LabelDrop => -closeUp.LocalPosition.Y;

    public void DropLabel(float drop)
    {
        closeUp.LocalPosition = new Vector2(0f, -drop);
        caption.Node.LocalPosition = CaptionPosition - new Vector2(0f, drop);
    }

    /// <summary>From afar the banners would be specks, so walled places get their name in large letters instead.</summary>
    public void SetFar(bool far)
    {
        closeUp.Active = !far;
        caption.Enabled = far && location.type is not (LocationType.Village or LocationType.Camp);
        caption.FontSize = location.type is LocationType.City or LocationType.Metropolis ? MajorCaptionSize : MinorCaptionSize;
    }

    public void UpdateStats()
    {
        UpdateProsperityText();
        UpdateThreatText();
        UpdateLoyaltyText();
    }

    public void UpdateProsperityText() => ShowStat(prosperityText, location.data.prosperity, Utilities.GetColorForProsperity);
    public void UpdateThreatText() => ShowStat(threatText, location.data.threat, Utilities.GetColorForThreat);
    public void UpdateLoyaltyText() => ShowStat(loyaltyText, location.data.loyalty, Utilities.GetColorForLoyalty);

    public void UpdateName() => nameBanner.ShowName(caption.Text = location.GetName());

    /// <summary>During a siege the banner shows what is left of the defenders' strength.</summary>
    public void UpdateNameInBattle(int health)
    {
        if (location.visibleToPlayer) nameBanner.ShowName($"{health:n0}");
    }

    public void UpdateNameColor() => nameBanner.Text.Color = caption.Color = MapHighlight.NameColor(location.data.factionId);

    public void UpdateOwnerFaction()
    {
        var factions = FactionDataManager.Instance;
        int owner = location.data.factionId;
        nameBanner.ShowFaction(owner);
        statsBanner.Sprite = factions.GetFactionEmblem(owner).nameTagSimple;
        statsBanner.Material = statsBanner.Material.WithPalette(Utilities.GetReplaceColors(factions.GetFactionColor(owner)));
    }

    public void SetHighlight(Color? outline)
    {
        nameBanner.SetHighlight(outline);
        statsBanner.Highlight(outline);
    }

    private WorldText AddStat(string name, int column)
    {
        var stat = closeUp.Add(name, StatsPosition + new Vector2(column * StatSpacing, -0.02f));
        stat.Add("Sign", new SpriteRenderer(Sprites.Get("map/markers/" + name)), new Vector2(-0.15f, 0f)).Node.LocalScale = new Vector2(0.8f);
        return stat.Add("Value", new WorldText(StatFontSize, SortingLayers.Default) { Outlined = false }, new Vector2(0.09f, 0f));
    }

    // Out of sight the player learns only how many digits there are.
    private void ShowStat(WorldText text, int value, Func<int, Color> colorOf)
    {
        string digits = $"{value}";
        text.Text = location.visibleToPlayer ? digits : new string('?', digits.Length);
        text.Color = colorOf(value);
    }
}
