/*
 * Shows a list of text lines and answers with the index of the one confirmed. The OpenAs methods
 * turn their input into entries and hand them to the private Open, which sets up the view, the
 * rows and the keyboard focus. A click then goes through SelectButton, which records the index and
 * rewords the rows, and Confirm or Close sends the answer. The retinue preview uses the same path
 * with its rows locked and no confirm button.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The shared box for picking a patient, a prisoner or any line of a list.</summary>
public sealed partial class SelectionModal : AnswerModal<int>
{
    /// <summary>A line to read, not to pick: bare on the list, and never greyed.</summary>
    private static readonly ButtonLook PreviewLook = Theme.Invisible with { LockedIsSelected = true };

    private readonly ListModalView view = new(nameof(SelectionModal), "SelectionUnitBtn");
    private Entry[] entries = [];
    private int selectedIndex = -1;

    private SelectionModal()
    {
        view.RowClicked += SelectionButtonClicked;
        view.Confirm.OnClick(Confirm);
        view.Back.OnClick(Close);
    }

    public enum SelectionModalState { PreviewRetinue, UseHealthPotion, HealAtSurgeon, SellPrisoner, Generic }

    /// <summary>With the row picked. Among patients the leader, if listed, is row 0.</summary>
    public event Action<bool, int>? confirmed { add => Answered += value; remove => Answered -= value; }

    public static SelectionModal Create()
    {
        var modal = new SelectionModal();
        return GameManager.Instance.selectionModal = modal.view.Hidden().Attach(modal);
    }

    /// <summary>
    /// Pairs by position and ends with the shorter list, so the answered index fits both prisoners
    /// and prices.
    /// </summary>
    public SelectionModal OpenAsSellPrisoner(IReadOnlyList<Wanderer> prisoners, IReadOnlyList<int> prices) => Open(
        SelectionModalState.SellPrisoner, "Sell Prisoner",
        prisoners.Zip(prices, (prisoner, price) => new Entry($"{prisoner.GetFormattedPartyName()} ({price} <sprite name=gold>)")));

    public SelectionModal OpenAsGeneric(string titleText, IEnumerable<string> options) =>
        Open(SelectionModalState.Generic, titleText, options.Select(option => new Entry(option)));

    public void SelectionButtonClicked(int index)
    {
        SoundManager.Instance.UI(UISound.Click);
        SelectButton(index);
    }

    /// <summary>
    /// The view locks this button while selectedIndex is -1, so a press of it answers with a real
    /// row.
    /// </summary>
    public void Confirm() => Answer(true, selectedIndex, UISound.Confirm);

    /// <summary>
    /// The 0 means nothing here, although it is also a valid row; listeners must check the bool
    /// first.
    /// </summary>
    public void Close() => Answer(false, 0, UISound.Decline);

    private SelectionModal Open(SelectionModalState state, string title, IEnumerable<Entry> listed)
    {
        bool isPreview = state == SelectionModalState.PreviewRetinue;
        // Copied into an array because the input may be a lazy query, and the entries are read
        // again at each pick.
        entries = [.. listed];
        view.Open(title, entries.Length, needsConfirming: !isPreview);
        // A surgeon's fee is paid, and a prisoner sold, on the press of Confirm.
        view.Confirm.IsDeliberate = state is SelectionModalState.HealAtSurgeon or SelectionModalState.SellPrisoner;
        foreach (var (row, entry) in view.Rows.Zip(entries))
            (row.Interactable, row.Look, row.Navigable) = (entry.CanBePicked && !isPreview, isPreview ? PreviewLook : TargetRows.Look, !isPreview);
        // Also writes the row texts for the first time, which view.Open does not do.
        SelectButton(-1);
        // In a preview no row is navigable, so the focus falls to Back.
        view.ReadyFirstChoice();
        return this;
    }

    private void SelectButton(int index)
    {
        view.Pick(selectedIndex = index);
        // Rewrites all the rows, so that the one picked before returns to its plain text.
        for (int i = 0; i < entries.Length; i++) view.Rows[i].Text = i == index ? entries[i].TextWhenPicked ?? entries[i].Text : entries[i].Text;
    }

    private sealed record Entry(string Text, string? TextWhenPicked = null, bool CanBePicked = true);
}
