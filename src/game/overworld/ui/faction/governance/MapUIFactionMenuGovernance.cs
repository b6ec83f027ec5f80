/*
 * Lets the faction's leader edit a working copy of the behaviour profile and pay for the
 * difference in power. Opening the page takes a fresh copy and hands it to the behaviour menu,
 * whose events lead back here: a selection redraws the details, an update re-prices the apply
 * button. The price is worked out anew on each read from the copy and the live profile. Applying
 * turns the copy into the live profile, so another copy has to follow at once.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's economy and policies. Its leader may change the policies for a price in power.</summary>
public sealed partial class MapUIFactionMenuGovernance : FactionPage
{
    private const int PowerPerStep = 250;
    private const string ApplyCaption = "Apply Policies";

    private readonly FactionBehaviorProfileMenu behaviorMenu = FactionBehaviorProfileMenu.Create();
    private readonly GovernanceView view;

    /// <summary>The changes not yet paid for.</summary>
    private FactionBehaviorProfile behaviorCopy = new();

    private MapUIFactionMenuGovernance(MapManager mapManager) : base(mapManager)
    {
        view = new GovernanceView(behaviorMenu.View);
        view.Apply.OnClick(ApplyBehaviorChangesButtonClicked);
        view.ChangeEmblem.OnClick(ChangeEmblem);
        behaviorMenu.behaviorSelected += OnBehaviorSelected;
        behaviorMenu.behaviorUpdated += OnBehaviorUpdated;
    }

    private bool IsLeader => Factions.CurrentPlayerFactionIsActive() && PlayerRanksAsLeader;
    /// <summary>
    /// Counts net distance, so a slider moved and put back costs nothing. One policy taken from
    /// step 5 to 8 and another from 4 to 3 makes 4 steps, or 1,000 power.
    /// </summary>
    private int CostOfBehaviorChanges => PowerPerStep * Policy.StepsBetween(behaviorCopy, Faction.data.behavior);

    public static MapUIFactionMenuGovernance Create(MapManager mapManager)
    {
        var page = new MapUIFactionMenuGovernance(mapManager);
        return page.view.Attach(page);
    }

    public override void Open()
    {
        view.ChangeEmblem.Interactable = IsLeader;
        (view.Rank.Text, view.Rank.Color) = Factions.CurrentPlayerFactionIsActive()
            ? ($"Rank: {Factions.GetFactionRankAsText(Player)}", Utilities.primaryColor)
            : ("You are not in a faction.", Utilities.secondaryColor);
        ResetSliders();
        OnBehaviorUpdated();
    }

    /// <summary>
    /// The field and the menu get the same object, so what the menu writes into it is what gets
    /// priced here. Edits not applied are dropped with the old copy.
    /// </summary>
    private void ResetSliders() => behaviorMenu.Open(behaviorCopy = new FactionBehaviorProfile(Faction.data.behavior), IsLeader);

    private void OnBehaviorSelected(int row)
    {
        // A row outside the table, such as -1 or 7 with seven policies, yields null and shows the
        // economy instead.
        view.Details.Text = Policy.All.ElementAtOrDefault(row) is { } policy
            ? new SummaryText().H1("Policies").H3(policy.Title).Paragraph(policy.Description, Utilities.secondaryBrownColor).ToString()
            : CreateEconomySummary();
        view.Sheet.ScrollToTop();
    }

    private void OnBehaviorUpdated()
    {
        int cost = CostOfBehaviorChanges;
        // A cost of zero is not too dear even when power is below zero; the button is then off
        // because there is nothing to apply.
        bool isTooDear = cost > 0 && Purse.power < cost;
        string price = isTooDear ? Utilities.Colored($"{cost:n0}", Utilities.badColor) : $"{cost:n0}";
        (view.Apply.Text, view.Apply.Interactable) = ($"{ApplyCaption} ({price} <sprite name=power>)", cost > 0 && !isTooDear);
    }

    private void ApplyBehaviorChangesButtonClicked()
    {
        Play(UISound.Confirm);
        // Must be read before the copy becomes the live profile: after that the two are one
        // object, the difference is zero and the changes would be free.
        int cost = CostOfBehaviorChanges;
        Faction.data.behavior = behaviorCopy;
        MapLogManager.Instance.PlayerPowerChanged(-cost);
        NotificationManager.Instance.PlayerMadePolicyChanges();
        Map.ChangePlayerPower(-cost);

        // The applied object now belongs to the faction. Without a new copy, further edits would
        // change the live policies unpaid.
        ResetSliders();
        (view.Apply.Text, view.Apply.Interactable) = (ApplyCaption, false);
    }

    private void ChangeEmblem() => Map.ui.OpenCreateFactionMenu(null);
}
