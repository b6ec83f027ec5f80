/*
 * Prices and carries out the two action buttons of the retinue page. UpdateActionButtons builds an
 * offer for each button from the mode, the side and the selected unit, and the click handlers
 * branch on mode and side again, so the two must agree. Giving and taking both charge the unit's
 * upkeep first and move the unit afterwards. PayUpkeep and MoveToOtherSide work on the current
 * selection.
 */
namespace Vantrel.Game.Overworld.Encounters;

// The action buttons, and handing units to and fro among one's own.
public sealed partial class MapUIInteractionMenuRetinue
{
    /// <summary>
    /// At 0.01, an upkeep of 50 shifts a location's loyalty by 0.5.
    /// </summary>
    private const float LoyaltyPerGold = 0.01f, RecruitingPractice = 0.5f;
    private const string RetinueIsFull = "Your retinue is full.";

    private bool PlayerHasRoom => Player.HasSpaceInRetinue(1);

    /// <summary>
    /// A settlement is limited by its garrison, anyone else by their own retinue size.
    /// </summary>
    private bool NPCHasRoom => Settlement is { } settlement ? !settlement.GarrisonIsAtMax() : npcRetinueDisplay.retinue.Count < npc.GetMaxRetinueSize();

    private void UpdateActionButtons()
    {
        bool isManaging = mode == RetinueMenuMode.Manage;
        var one = !isManaging ? RecruitOffer() : playerSideSelected ? GiveOffer() : TakeOffer();
        // Managing needs a single action, so the second button is locked and blank.
        var two = isManaging ? ActionOffer.Locked("") : RecruitPartyOffer();
        one.ShowOn(view.ActionOne);
        two.ShowOn(view.ActionTwo);
        view.Refusal.Explain(one, two);
        // Disbanding is for the player's own units; a unit of the other side can be moved only
        // while managing.
        controls.Allow(disband: SelectedUnit is not null && playerSideSelected, move: SelectedUnit is not null && (playerSideSelected || isManaging));
    }

    private ActionOffer GiveOffer()
    {
        var (verb, full) = interactionMenu.IsWandererInteraction() ? ("Give", "Retinue Full") : ("Garrison", "Garrison Full");
        // The plain verb stays on the locked button until a unit is selected, even if the other
        // side is full.
        if (SelectedUnit is not { } unit) return ActionOffer.Locked(verb);
        return NPCHasRoom ? ActionOffer.ForGold(verb, unit.GetUpkeep()) : ActionOffer.Locked(full);
    }

    private ActionOffer TakeOffer()
    {
        if (SelectedUnit is not { } unit) return ActionOffer.Locked(Settlement is null ? "Take" : "Withdraw");
        if (!PlayerHasRoom) return ActionOffer.Locked("Take (Full)", RetinueIsFull);
        return ActionOffer.ForGold(interactionMenu.IsWandererInteraction() ? "Take" : "Withdraw", unit.GetUpkeep());
    }

    private void ActionOneButtonClicked()
    {
        Play(IsPersuading ? UISound.Open : UISound.Confirm);
        // Persuasion is tested first, so it takes precedence over hiring and moving.
        if (IsPersuading) AttemptToRecruitUnit();
        else if (mode == RetinueMenuMode.Recruit) Hire();
        else if (playerSideSelected) GiveUnit();
        else TakeUnit();
    }

    private void ActionTwoButtonClicked()
    {
        Play(IsPersuading ? UISound.Open : UISound.Confirm);
        if (IsPersuading) AttemptToRecruitParty();
        else HireParty();
    }

    private void GiveUnit()
    {
        PayUpkeep(LoyaltyPerGold);
        JingleCoins();
        MoveToOtherSide(SelectedUnit!);
    }

    private void TakeUnit()
    {
        // Taking costs the same gold as giving but lowers the location's loyalty.
        PayUpkeep(-LoyaltyPerGold);
        Recruit();
    }

    private void PayUpkeep(float loyaltyPerGold)
    {
        // Reads the selected unit, so it must run before the unit is moved.
        int price = SelectedUnit!.GetUpkeep();
        interactionMenu.AddGoldSpentByPlayer(price);
        // Dealings with a wanderer cost gold but leave loyalty alone.
        if (!interactionMenu.IsWandererInteraction()) interactionMenu.AddLocationLoyaltyChange(price * loyaltyPerGold);
    }

    private void MoveToOtherSide(GenUnitData unit)
    {
        // Both lists are fixed before anything moves, as they depend on the selected side.
        var (from, to) = (SelectedList, playerSideSelected ? npcRetinueDisplay : playerRetinueDisplay);
        from.RemoveSelectedRetinueUnit();
        to.AddRetinueUnit(unit);
        from.Refresh();
        to.Refresh();
        // Comes last, once the refreshed list has a button for the unit just added at its end.
        to.SelectLastRetinueUnitButton();
    }
}
