/*
 * Arranges the rank, sliders and apply button in a left column, and a scrolling sheet of text over
 * the emblem button in a right one.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The policy sliders, beside the faction's accounts or the meaning of the chosen policy.</summary>
internal sealed class GovernanceView : FactionPageView
{
    private const float PoliciesWidth = 430f, RankHeight = 44f;

    public GovernanceView(Widget sliders) : base("Governance")
    {
        // Only the text scrolls; the emblem button stays outside the sheet and so remains in view
        // below it.
        Sheet = Kit.ScrollInset("Sheet", Details);
        Split(Kit.Column(Rank, sliders.Grow(), Apply), PoliciesWidth, Kit.Column(Sheet, ChangeEmblem));
    }

    public Label Rank { get; } = Kit.Label("Rank", TextStyle.H3, TextAlign.Center).OneLine().High(RankHeight);
    /// <summary>
    /// Made without a caption, which is for the page to supply.
    /// </summary>
    public Button Apply { get; } = Kit.PrimaryButton("ApplyBtn");
    public ScrollView Sheet { get; }
    public Label Details { get; } = Kit.Paragraph("Details");
    public Button ChangeEmblem { get; } = Kit.Button("ChangeEmblemBtn", "Change Emblem", "palette");
}
