/*
 * Lays out the diplomacy page as two stacks of panels that share their space: the deal's sides or
 * the list of terms at the left, the verdict or a term's details at the right. Showing decides
 * which panel of each stack is active. Clicks on rows go out through the constructor's callbacks,
 * while the buttons and labels are exposed for the page's owner to wire and fill.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The two sides of a deal or the terms to add at the left; the verdict on the deal or one term's details at the right.</summary>
internal sealed class DiplomacyView : View
{
    private const float InfoShare = 1.3f, DifficultyHeight = 96f, TermPictureSize = 150f;

    private readonly Widget deals, dealInfo, terms, termInfo;

    public DiplomacyView(Action<bool, int> dealTermClicked, Action<int> termClicked) : base("DiplomacyDeal")
    {
        // The flag tells the shared callback which side was clicked, true for an offer; the index
        // is the row within that side.
        Offers = new DealSideView("Offer", index => dealTermClicked(true, index));
        Demands = new DealSideView("Demand", index => dealTermClicked(false, index));
        deals = Kit.Column(Offers.Grow(1.25f), Demands.Grow()).Named("Deals");

        terms = Kit.Inset(TermsTitle, Kit.Divider()).Named("Terms").Padded(16f);
        // The rows are added to the inset after the title and divider, and so stand below them.
        TermRows = terms.Rows(i => TermRow($"TermBtn_{i}").OnClick(() => termClicked(i)));

        Verdict = Kit.ScrollInset("Verdict", DiplomacyText, DealText, ModifiersText);
        Verdict.Content.Spaced(Theme.Gap);
        dealInfo = Kit.Column(Verdict, Kit.Card(DifficultyText).Padded(22f, 4f).High(DifficultyHeight).Justified(Align.Center), Confirm).Named("DealInfo");

        var sheet = Kit.Inset(TermText, Kit.Stack(TermPicture.Centered()).Grow(), Amount).Grow();
        termInfo = Kit.Column(sheet, Kit.Row(RemoveFromDeal, AddToDeal)).Named("TermInfo");

        Add(Kit.Row(Kit.Column(Kit.Stack(deals, terms).Grow(), Back).Grow(), Kit.Stack(dealInfo, termInfo).Grow(InfoShare)));
    }

    public enum Mode { Deal, AddTerm, EditTerm }

    public DealSideView Offers { get; }
    public DealSideView Demands { get; }
    /// <summary>
    /// Initializers such as this one run before the constructor's body, which can therefore place
    /// these widgets at once. Offers, Demands, Verdict and TermRows are made in the body, as they
    /// need its callbacks or the other widgets.
    /// </summary>
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);

    public ScrollView Verdict { get; }
    public Label DiplomacyText { get; } = Kit.Paragraph("DiplomacyText");
    public Label DealText { get; } = Kit.Paragraph("DealText");
    public Label ModifiersText { get; } = Kit.Paragraph("ModifiersText").Set(label => label.CollapsesWhenEmpty = true);
    public Label DifficultyText { get; } = Kit.Label("DifficultyText");
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmDealBtn", "Confirm", "dice").Deliberate();

    public Label TermsTitle { get; } = Kit.Label("TermsTitle", TextStyle.H2, TextAlign.Center);
    public RowList<Button> TermRows { get; }
    public Label TermText { get; } = Kit.Paragraph("TermText");
    public Image TermPicture { get; } = Kit.Icon(null, TermPictureSize).Tinted(Theme.Line);
    public Stepper Amount { get; } = Kit.Stepper("Amount");
    public Button AddToDeal { get; } = Kit.PrimaryButton("AddToDealBtn");
    public Button RemoveFromDeal { get; } = Kit.Button("RemoveFromDealBtn", "Remove");

    /// <summary>
    /// Assigning it switches the panels; reading it before that gives Deal, the first member,
    /// without having switched anything. AddTerm shows the list of terms beside the details, while
    /// EditTerm keeps the deal's two sides in view, offers removal and labels the other button
    /// Done.
    /// </summary>
    public Mode Showing
    {
        get;
        set
        {
            field = value;
            (deals.Active, terms.Active) = (value != Mode.AddTerm, value == Mode.AddTerm);
            (dealInfo.Active, termInfo.Active) = (value == Mode.Deal, value != Mode.Deal);
            (RemoveFromDeal.Active, AddToDeal.Text) = (value == Mode.EditTerm, value == Mode.EditTerm ? "Done" : "Add");
        }
    }

    /// <summary>
    /// Used for the rows of both sides and of the list of terms, so a change here alters all three.
    /// </summary>
    public static Button TermRow(string name) => Kit.ListButton(name).High(Theme.ControlHeight).Set(row => row.ClicksWhenSelected = true);

    public DealSideView Side(bool isOffer) => isOffer ? Offers : Demands;
}
