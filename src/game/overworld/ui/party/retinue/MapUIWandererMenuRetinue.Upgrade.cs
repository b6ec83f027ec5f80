/*
 * Lets the player compare a unit with the ranks it can rise to and pay for one. OpenUpgradeMenu
 * lists the targets, SelectUpgradeUnit previews and prices one, and ConfirmUpgradeButtonClicked
 * charges for it and changes the real unit. The fields upgradeTargets and unitToUpgradeTo hold the
 * choice between clicks, and both confirming and going back end in OpenRetinueMenu.
 */
namespace Vantrel.Game.Overworld.UI;

// Choosing and paying for a unit's next rank.
public sealed partial class MapUIWandererMenuRetinue
{
    // The share of the new rank's cost that is paid, by how many tiers are climbed.
    private static readonly float[] UpgradeShares = [0.2f, 0.2f, 0.4f, 0.6f, 0.8f];

    private readonly RowList<Button> nextTierBtns;
    private List<UnitData> upgradeTargets = [];

    /// <summary>Null while the unit is shown as it is.</summary>
    private UnitData? unitToUpgradeTo;

    private UnitData unitToUpgrade => Factions.GetUnit(Unit.id)!;

    /// <summary>
    /// The tier gap picks the share and is held to 0 through 4. From tier 1 to tier 3 the share is
    /// 0.4, so a rank costing 500 is had for 200; a gap of five or more still pays 0.8.
    /// </summary>
    public static int GetUpgradeCost(UnitData from, UnitData to) =>
        Calc.Round(UpgradeShares[Math.Clamp(to.tier - from.tier, 0, UpgradeShares.Length - 1)] * to.cost);

    private static ActionOffer UpgradeOffer(GenUnitData unit) =>
        Factions.GetUnit(unit.id) is not { upgradesToIds.Count: > 0 } ? ActionOffer.Locked("Upgrade")
        : unit.xp < GenUnitData.ReadyToUpgrade ? ActionOffer.Locked($"Upgrade ({unit.xp}%)")
        : ActionOffer.Open("Upgrade");

    private static void Retrain(GenUnitData unit, UnitData rank) => (unit.id, unit.health, unit.xp) = (rank.id, GenUnitData.FullHealth, 0);

    private void OpenUpgradeMenu()
    {
        Play(UISound.Open);
        view.ShowsUpgrades = true;
        view.CurrentTier.Text = unitToUpgrade.GetNameWithTier();
        // Ids for which no unit is found are left out, since OfType skips nulls.
        upgradeTargets = [.. unitToUpgrade.upgradesToIds.Select(Factions.GetUnit).OfType<UnitData>()];
        SelectUpgradeUnit(null);
    }

    private void TierButtonClicked(UnitData? target)
    {
        Play(UISound.Click);
        SelectUpgradeUnit(target);
    }

    private void SelectUpgradeUnit(UnitData? target)
    {
        unitToUpgradeTo = target;
        view.CurrentTier.Selected = target is null;
        nextTierBtns.Show(upgradeTargets, (button, rank) => (button.Text, button.Selected) = (rank.GetNameWithTier(), rank == target));

        // A clone is used because Retrain overwrites id, health and experience, which a mere look
        // must not do to the real unit.
        var preview = Unit.Clone();
        preview.xp = 0;
        if (target is not null) Retrain(preview, target);
        wandererMenu.UpdateAvatar(preview.ToMapCharacter(Party.Leader.itemColorId));
        retinueSummary.InitAsRetinueUnit(preview);

        // With no target the button is locked, which is why the confirm handler can take
        // unitToUpgradeTo as not null.
        var offer = target is null ? ActionOffer.Locked("Upgrade") : ConfirmOffer(GetUpgradeCost(unitToUpgrade, target));
        offer.ShowOn(view.ConfirmUpgrade);
        view.Refusal.Explain(offer);
    }

    private static ActionOffer ConfirmOffer(int cost) => ActionOffer.Open($"Upgrade {cost} <sprite name=gold>").CostingGold(cost);

    private void ConfirmUpgradeButtonClicked()
    {
        // Charged before retraining, because the price is worked out from the unit's old id, which
        // Retrain replaces.
        Pay(GetUpgradeCost(unitToUpgrade, unitToUpgradeTo!));
        Retrain(Unit, unitToUpgradeTo!);
        Play(UISound.Confirm);
        OpenRetinueMenu();
        wandererMenu.UpdateRetinueButtonNotice();
    }

    private void CloseUpgradeMenuButtonClicked()
    {
        OpenRetinueMenu();
        Play(UISound.Close);
    }
}
