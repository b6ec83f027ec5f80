namespace Vantrel.Game.Activities;

/// <summary>What is shown over a running battle: both active fighters, the strength of both sides, and the event feed.</summary>
public sealed class BattleHUD : Component
{
    private const float IntroDrop = 200f, IntroSeconds = 0.2f;
    private const float LeastBarBrightness = 0.7f;

    public readonly AWHUDEvents events;

    private readonly BattleHUDView view;
    private readonly Node indicators;
    private readonly int[] sideCurrentUnitsAlive = new int[2];
    private int sideMaxStartUnitsAlive;

    private BattleHUD(BattleHUDView view, Node world)
    {
        this.view = view;
        events = view.Feed.Attach(new AWHUDEvents(view.Feed));
        indicators = world.Add(new Node("Indicators") { Active = false });
        foreach (var plate in view.Plates) indicators.Add(plate.Name, plate.Indicator);
    }

    /// <summary>The column of the feed's lines, under the tallies.</summary>
    internal Widget Feed => view.Feed;

    /// <summary>
    /// Where the feed's lines end, under the tallies, once the HUD has come down, on the canvas and as wide as the space between
    /// the plates; none while the HUD is hidden.
    /// </summary>
    internal Rect? FeedAtRest => view.ActiveInHierarchy ? view.Feed.CanvasRect.Moved(-view.Top.AnchoredPosition) : null;

    /// <summary>What the HUD lays over the fight: nothing written in the world should lie under it.</summary>
    internal IEnumerable<Widget> Covers => [.. view.Plates, view.Progress, view.Feed];

    /// <param name="world">Where the markers over the fighters go.</param>
    public static BattleHUD Create(Node world)
    {
        var view = new BattleHUDView().Hidden();
        return view.Attach(new BattleHUD(view, world));
    }

    /// <summary>A duel needs no tallies.</summary>
    public void Init(int p1AliveCount, int p2AliveCount)
    {
        view.Progress.Active = Math.Max(p1AliveCount, p2AliveCount) > 1;
        (sideCurrentUnitsAlive[0], sideCurrentUnitsAlive[1]) = (p1AliveCount, p2AliveCount);
        sideMaxStartUnitsAlive = Math.Max(p1AliveCount, p2AliveCount);
        UpdateSideHealth(0);
        UpdateSideHealth(1);
    }

    /// <summary>Sizes a side's bar by how many of it still stand.</summary>
    public void UpdateSideHealth(int side)
    {
        if (view.Progress.Active) view.Tallies[side].ShowStrength(sideCurrentUnitsAlive[side], sideMaxStartUnitsAlive);
    }

    public void UpdateSideUnitCounts(int side, int alive, int ko, int dead)
    {
        if (!view.Progress.Active) return;
        sideCurrentUnitsAlive[side] = alive;
        view.Tallies[side].Show(alive, ko, dead, sideMaxStartUnitsAlive);
        UpdateSideHealth(side);
    }

    public void SetActiveHopper(int side, Hopper? hopper)
    {
        view.Plates[side].Show(hopper);
        if (hopper is null) return;
        var color = ContentDataManager.Instance.GetItemColor(hopper.character.itemColorId);
        view.Tallies[side].BarColor = Utilities.EnsureMinimumBrightness(color, LeastBarBrightness);
    }

    public void Intro()
    {
        view.Top.AnchoredPosition = new Vector2(0f, IntroDrop);
        view.Top.TweenAnchoredPosition(Vector2.Zero, IntroSeconds).Unscaled();
    }

    protected override void OnEnable() => indicators.Active = true;

    protected override void OnDisable() => indicators.Active = false;
}
