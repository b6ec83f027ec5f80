namespace Vantrel.Game.Overworld.Encounters;

/// <summary>One side of the table: a faction, what it would give, and a button to add to that.</summary>
internal sealed class DealSideView : Widget
{
    private const float EmblemSize = 58f;

    private readonly Image emblem = Kit.Image("Emblem").Sized(EmblemSize);
    // A long name, such as a realm the player has named, takes a second line rather than push the verdict aside.
    private readonly Label factionName = Kit.Label("FactionName", TextStyle.H3).Grow();

    /// <param name="term">"Offer" or "Demand".</param>
    public DealSideView(string term, Action<int> rowClicked) : base($"{term}s")
    {
        var list = Kit.Column().Spaced(8f);
        Rows = list.Rows(i => DiplomacyView.TermRow($"{term}Btn_{i}").OnClick(() => rowClicked(i)));
        AddTerm = Kit.Button($"Add{term}Btn", $"Add {term}", "plus");
        Add(Kit.Inset(Kit.Row(emblem, factionName).High(EmblemSize), list, Kit.Spacer(), AddTerm).Spaced(8f).Padded(16f));
    }

    public RowList<Button> Rows { get; }
    public Button AddTerm { get; }

    public void ShowFaction(Faction faction, bool withEmblem)
    {
        (factionName.Text, emblem.Active) = (faction.data.name, withEmblem);
        emblem.ShowEmblem(faction.id);
    }

    public void ShowTerms(List<DiplomaticAction> terms) => Rows.Show(terms, (row, term) =>
    {
        var kind = TermKind.Of(term);
        (row.Text, row.Icon.Sprite) = (kind == TermKind.Gold ? $"Pay {DealTexts.Gold(term.amount)}" : kind.Name, UIManager.Instance.GetIcon(kind.Icon));
    });
}
