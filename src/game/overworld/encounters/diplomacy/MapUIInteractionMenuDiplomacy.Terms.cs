/*
 * Adding and editing share two fields, termToAdd and termIsOffer. Either menu sets the view mode
 * and the side first and the term after, because a gold term is measured against the ceiling of
 * its side. A new term stays out of the deal until AddToDealButtonClicked, while an existing one
 * is changed in place. Adding, removing and a second click on a selected row end in UpdateDeal,
 * which redraws the page.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Adding, editing and removing terms.
public sealed partial class MapUIInteractionMenuDiplomacy
{
    /// <summary>The term being added or edited.</summary>
    private DiplomaticAction? termToAdd;
    private bool termIsOffer;

    private void DealTermClicked(bool isOffer, int index)
    {
        Play(UISound.Click);
        // A second click on the row being edited goes back to the deal; amounts stepped until then
        // are kept.
        if (view.Side(isOffer).Rows[index].Selected) UpdateDeal();
        else OpenEditTermMenu(isOffer, index);
    }

    private void DeselectDealTerms() => view.Offers.Rows.Concat(view.Demands.Rows).MarkSelected(-1);

    private void OpenEditTermMenu(bool isOffer, int index)
    {
        (view.Showing, termIsOffer) = (DiplomacyView.Mode.EditTerm, isOffer);
        // MarkSelected below reaches one side only, so a row selected on the other side has to be
        // cleared here.
        DeselectDealTerms();
        view.Side(isOffer).Rows.MarkSelected(index);
        // This is the deal's own term, not a new one, so each step of the amount changes the deal
        // at once.
        UpdateSelectedTermToAdd(deal.Side(isOffer)[index]);
        // Must follow the call above, which sets Amount.Active: peace has no amount to settle, so
        // its button is hidden.
        view.AddToDeal.Active = view.Amount.Active;
    }

    private void OpenAddTermMenu(bool isOffer)
    {
        Play(UISound.Click);
        (view.Showing, termIsOffer) = (DiplomacyView.Mode.AddTerm, isOffer);
        (view.TermsTitle.Text, view.AddToDeal.Active) = (isOffer ? "Add Offer" : "Add Demand", true);
        view.TermRows.Show(deal.Catalogue(isOffer), (row, kind) =>
        {
            (row.Text, row.Icon.Sprite) = (kind.Name, UIManager.Instance.GetIcon(kind.Icon));
            row.Interactable = !deal.DealContainsDiplomaticActionType(kind.Type);
        });
        SelectTermButton(-1);
    }

    private void TermButtonClicked(int index)
    {
        Play(UISound.Click);
        SelectTermButton(view.TermRows[index].Selected ? -1 : index);
    }

    private void SelectTermButton(int index)
    {
        view.TermRows.MarkSelected(index);
        // The rows were filled from the same catalogue for the same side, so a row's index is also
        // the index of its kind.
        UpdateSelectedTermToAdd(index < 0 ? null : deal.NewTerm(deal.Catalogue(termIsOffer)[index], termIsOffer));
    }

    private void UpdateSelectedTermToAdd(DiplomaticAction? term)
    {
        termToAdd = term;
        var kind = term is null ? null : TermKind.Of(term);
        view.TermText.Text = new SummaryText().H1(kind?.Name ?? "No Term Selected")
            .Paragraph(kind?.Description ?? "Choose a term to add from the menu to the left.", Utilities.secondaryBrownColor).ToString();
        view.TermPicture.Sprite = UIManager.Instance.GetIcon(kind?.Icon ?? "handshake");

        (view.Amount.Active, view.AddToDeal.Interactable) = (kind == TermKind.Gold, kind == TermKind.Peace);
        // Direction 0 leaves the amount as it is and only refreshes the text and the arrows. It
        // comes last because it replaces the Interactable set above with amount > 0.
        if (kind == TermKind.Gold) ChangeTermAmount(0);
    }

    private void ChangeTermAmountButtonClicked(int direction)
    {
        Play(UISound.Click);
        ChangeTermAmount(direction);
    }

    private void ChangeTermAmount(int direction)
    {
        int ceiling = deal.GoldCeiling(termIsOffer);
        int amount = termToAdd!.amount = GoldLadder.Climb(termToAdd.amount, direction, ceiling);
        // An arrow works only if a climb would move the amount. With 1,000 under a ceiling of
        // 1,200, down gives 900, but up would give 1,500, so Next is greyed.
        view.Amount.Previous.Interactable = GoldLadder.Climb(amount, -1, ceiling) != amount;
        view.Amount.Next.Interactable = GoldLadder.Climb(amount, +1, ceiling) != amount;
        (view.Amount.Text, view.AddToDeal.Interactable) = (DealTexts.Gold(amount), amount > 0);
    }

    private void AddToDealButtonClicked()
    {
        Play(UISound.Confirm);
        // A term being edited is in the list already, and adding it again would double it.
        if (view.Showing == DiplomacyView.Mode.AddTerm) deal.Side(termIsOffer).Add(termToAdd!);
        UpdateDeal();
    }

    private void RemoveFromDealButtonClicked()
    {
        Play(UISound.Decline);
        deal.Side(termIsOffer).Remove(termToAdd!);
        UpdateDeal();
    }
}
