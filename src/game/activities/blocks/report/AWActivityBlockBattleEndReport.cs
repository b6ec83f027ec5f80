/*
 * Shows the result of a fight by party and offers one healing in return for an advert. The
 * selected fighter is shared by all the party displays: a click in any of them reaches
 * UnitSelected, which marks the row everywhere and sets up the button. Once an advert starts, the
 * offer is withdrawn and the lists are redrawn; the healing itself waits for the success callback,
 * which redraws them again.
 */
namespace Vantrel.Game.Activities;

/// <summary>Who won, and how every fighter fared. In a campaign, one advert heals or revives one of them.</summary>
public sealed class AWActivityBlockBattleEndReport : AWActivityBlock
{
    private const int FullHealth = 100;
    private const float NoticeSeconds = 3f;

    private readonly BattleEndReportView view;
    private readonly BattleReport report;
    private readonly RowList<BattleEndReportPartyDisplay>[] displays;
    private BattleEndReportSettings settings;
    private BattleSideEntry? selected;

    private AWActivityBlockBattleEndReport(AWActivityManager scene, BattleEndReportView view, BattleReport report) : base(scene, view)
    {
        (this.view, this.report) = (view, report);
        // Each display is subscribed as it is created, so refilling the lists through ShowParties
        // adds no further handlers.
        displays = [.. view.Columns.Select(column => column.Rows(i =>
            new BattleEndReportPartyDisplay($"Party_{i}").Set(display => display.unitSelected += UnitSelected)))];
        view.RewardedAd.Clicked += RewardedAdButtonClicked;
        BindOutro(view.Frame);
    }

    public static AWActivityBlockBattleEndReport Create(AWActivityManager scene, BattleReport report) =>
        new(scene, new BattleEndReportView(), report);

    public override void StartBlock()
    {
        if (initialized) return;
        bool isCampaign = GameManager.Instance.gameMode == GameMode.Campaign;
        bool isWatched = ActionData.PlayerSide == HopperManager.NoSide;
        // Decided once at the start: the offer needs both the campaign and an advert ready at that
        // moment.
        settings = new BattleEndReportSettings(isCampaign && MonetizationManager.Instance.CanShowRewarded(), displayXP: isCampaign);
        view.Frame.Title.Text = isWatched ? "Battle ended!" : ActionData.PlayerWon ? "You win!" : "You lose!";
        ShowParties();
        // With an offer to make, the player's own leader is preselected, so the button has a
        // target from the start. Otherwise nobody is.
        UnitSelected(settings.canWatchAd && !isWatched ? report.UnitsOf(ActionData.PlayerSide)[0].entry : null);
        initialized = true;
    }

    /// <summary>
    /// Troops are measured against a fixed 100, but a commander against the maximum that their
    /// skills give.
    /// </summary>
    private static int FullHealthOf(BattleSideEntry fighter) => fighter.Unit is null ? fighter.commander.character.skills.maxHealth : FullHealth;

    private void ShowParties()
    {
        for (var side = 0; side < displays.Length; side++)
        {
            // GroupBy keeps the report's order, both among the parties and within each, so a
            // party's first unit stays first.
            var parties = report.UnitsOf(side).GroupBy(unit => unit.entry.indexInParties).ToList();
            displays[side].Show(parties, (display, party) => display.Init(party, settings));
        }
    }

    private void UnitSelected(BattleSideEntry? fighter)
    {
        selected = fighter;
        foreach (var display in displays.SelectMany(side => side)) display.ShowSelected(fighter);

        var button = view.RewardedAd;
        (button.Active, button.Text) = (settings.canWatchAd, fighter?.Health < 0 ? "Revive" : "Heal");
        // Nobody selected, or a fighter already at full health, leaves the button visible but
        // disabled.
        button.Interactable = fighter is not null && fighter.Health < FullHealthOf(fighter);
        if (button.Interactable) button.Punch();
    }

    private void RewardedAdButtonClicked()
    {
        // Kept in a local because the selection is cleared below, possibly before the callback
        // runs. The button is enabled only with a fighter selected, so there is one here.
        var patient = selected!;
        if (!MonetizationManager.Instance.ShowRewarded(() => RewardedAdSuccess(patient)))
        {
            Sounds.UI(UISound.Decline);
            NotificationManager.Instance.SimpleText("No ad available right now", NoticeSeconds);
            return;
        }
        Sounds.UI(UISound.Confirm);
        // Withdrawn as soon as the advert is shown, not when it succeeds, so the offer cannot be
        // used twice. The UnitSelected call below then hides the button.
        settings = settings with { canWatchAd = false };
        ShowParties();
        UnitSelected(null);
    }

    private void RewardedAdSuccess(BattleSideEntry patient)
    {
        // Chosen before the health is changed, since afterwards the dead could not be told from
        // the wounded.
        string news = patient.Health < 0 ? " was revived!" : " was healed!";
        if (patient.Unit is { } unit) unit.health = FullHealth;
        else patient.commander.character.health = FullHealthOf(patient);
        ShowParties();
        NotificationManager.Instance.SimpleText(patient.Muster().Character.name + news, NoticeSeconds);
    }
}
