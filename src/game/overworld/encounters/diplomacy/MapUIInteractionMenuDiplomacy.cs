/*
 * Carries a negotiation from its opening to the throw of the die. Open makes a new DealProposal,
 * UpdateDeal redraws the page from it, and confirming opens the dice modal, which answers through
 * OnDealClosed. A throw, won or lost, trains the player, starts the Negotiated effect and returns
 * to the dialogue, but only a won one puts the terms into force. The deal and the dialogue are
 * null until Open, so it must come before anything else on the page.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The page on which the player puts a deal to another faction and carries it, or not, on a throw of the die.</summary>
public sealed partial class MapUIInteractionMenuDiplomacy : InteractionPage
{
    private const int DaysBetweenNegotiations = 3;
    private const float TrainingOnSuccess = 2f, TrainingOnFailure = 1f, RelationNoticeSeconds = 3f;

    private readonly DiplomacyView view;
    private DealProposal deal = null!;
    private DialogueData npcDialogue = null!;

    private MapUIInteractionMenuDiplomacy(MapUIInteractionMenu menu) : base(menu)
    {
        view = new DiplomacyView(DealTermClicked, TermButtonClicked);
        view.Offers.AddTerm.OnClick(() => OpenAddTermMenu(isOffer: true));
        view.Demands.AddTerm.OnClick(() => OpenAddTermMenu(isOffer: false));
        view.Amount.Stepped += ChangeTermAmountButtonClicked;
        view.AddToDeal.OnClick(AddToDealButtonClicked);
        view.RemoveFromDeal.OnClick(RemoveFromDealButtonClicked);
        view.Confirm.OnClick(ConfirmDealButtonClicked);
        view.Back.OnClick(Close);
    }

    public static MapUIInteractionMenuDiplomacy Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuDiplomacy(menu);
        return page.view.Attach(page);
    }

    /// <summary>
    /// Needs a Speaker to deal with. The proposal is new on each call, so terms left from an
    /// earlier talk do not return.
    /// </summary>
    public void Open(DialogueData dialogue)
    {
        (npcDialogue, deal) = (dialogue, new DealProposal(Player, interactionMenu.Speaker!));
        interactionMenu.SetTitleText("Diplomacy");
        view.Offers.ShowFaction(deal.playerFaction, withEmblem: Factions.CurrentPlayerFactionIsActive());
        view.Demands.ShowFaction(deal.npcFaction, withEmblem: true);
        UpdateDeal();
    }

    /// <summary>
    /// Goes back one level: from a term menu to the deal, and from the deal to the dialogue with a
    /// negative parting line. A term not yet added is dropped.
    /// </summary>
    public void Close()
    {
        if (view.Showing == DiplomacyView.Mode.Deal)
        {
            ReturnToDialogue(dealSuccessful: false);
            return;
        }
        Play(UISound.Close);
        UpdateDeal();
    }

    /// <summary>Every way back to the deal comes through here, since a term is edited in place.</summary>
    private void UpdateDeal()
    {
        view.Showing = DiplomacyView.Mode.Deal;
        view.Offers.ShowTerms(deal.offers);
        view.Demands.ShowTerms(deal.demands);
        // A row left selected would make the next click on it close the editor instead of opening
        // it.
        DeselectDealTerms();

        view.DiplomacyText.Text = DealTexts.CreateDiplomacyText(deal);
        view.DealText.Text = DealTexts.CreateDealText(deal);
        view.ModifiersText.Text = DealTexts.CreateModifiersText(deal);
        view.DifficultyText.Text = DealTexts.CreateDifficultyText(deal.DealRollDifficulty, deal.playerSkillBonus);
        view.Confirm.Interactable = deal.CanBeConfirmed;
        view.Verdict.ScrollToTop();
        Log.Info($"Net score: {Calc.Round(deal.NetScore)} | Roll Difficulty: {deal.DealRollDifficulty} (Skill Bonus: {deal.playerSkillBonus})");
    }

    private void ConfirmDealButtonClicked()
    {
        Play(UISound.Confirm);
        var check = new SkillCheckInfo(deal.DealRollDifficulty, Skill.Strength, deal.PlayerStrength);
        Game.diceRollModal.Open("Confirm Deal", check, deal.RollSeed).Then(OnDealClosed);
    }

    private void OnDealClosed(bool hasRolled, bool rollSuccessful)
    {
        // Leaving the modal without a throw costs nothing: the page stays open with the deal as it
        // was.
        if (!hasRolled) return;

        Player.TryLevelUpSkill(Skill.Leadership, rollSuccessful ? TrainingOnSuccess : TrainingOnFailure);
        // The terms come before the return to the dialogue, where Reassess reads the relation they
        // may have changed.
        if (rollSuccessful) SealDeal();
        // Starts after a failed throw as well as a won one.
        Player.StartEffect(new MapCharacterEffect(MapCharacterEffectType.Negotiated, -1, 0, DaysBetweenNegotiations));
        ReturnToDialogue(rollSuccessful);
    }

    private void SealDeal()
    {
        // Read first: once peace is made, the other side would weigh the same terms differently.
        var (relationsChange, goldBefore) = (deal.RelationsChange, Purse.gold);
        foreach (var term in deal.Terms) Factions.AddDiplomaticAction(term, Map, playerIsInvolved: true);
        // Uses the change read before the terms were applied, not a new reading of the deal.
        Map.UpdatePlayerRelationsWithFaction(deal.npcFaction.id, relationsChange, false, RelationNoticeSeconds);
        // Comparing the purse catches gold moved by the terms in either direction: 500 before and
        // 300 after is logged as -200. A deal that moves no gold is neither logged nor heard.
        if (Purse.gold == goldBefore) return;

        MapLogManager.Instance.PlayerGoldChanged(Purse.gold - goldBefore, true);
        JingleCoins();
    }

    private void ReturnToDialogue(bool dealSuccessful)
    {
        var partingLines = dealSuccessful ? npcDialogue.positiveBackMessages : npcDialogue.negativeBackMessages;
        // Brings the mood, the allegiance and the way out up to date before the dialogue page is
        // shown again.
        interactionMenu.Reassess();
        // Silence stands in when there is no parting line to draw.
        interactionMenu.ToDialogueCustomStart(partingLines.RandomElement() ?? MapUIInteractionMenuDialogue.Silence);
    }
}
