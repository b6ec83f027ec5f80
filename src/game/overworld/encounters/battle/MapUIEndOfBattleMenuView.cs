/*
 * Arranges the page shown after a battle and holds no behaviour beyond that layout. The
 * constructor assembles the whole tree once from the controls exposed below; filling the lists,
 * writing Info and handling clicks are left to the code that uses the view. Enemies and Prisoners
 * keep separate selections, so choosing in one does not clear the other.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The beaten and the player's prisoners at the left, and the one selected at the right.</summary>
internal sealed class MapUIEndOfBattleMenuView : View
{
    private const float MenuWidth = 1280f;

    public MapUIEndOfBattleMenuView() : base("EndOfBattleMenu")
    {
        var frame = Kit.Menu("After the Battle", MenuWidth).BelowTopBar();
        frame.Close.Active = false;
        Enemies.Title.Text = "Defeated Parties";

        // Info and Hint are stacked in the same place, so the one that is not wanted has to be
        // hidden or left blank.
        var details = Kit.Column(Kit.Stack(Kit.ScrollInset("Info", Info), Hint).Grow(), Kit.Row(Capture, Continue));
        Add(frame.Holding(Kit.Row(Kit.Column(Enemies, Prisoners).Grow(), details.Grow(1.15f)).Spaced(Theme.WideGap).Grow()));
    }

    public PartyListView Enemies { get; } = new("Enemy", "Nobody is left on the field.");
    public PartyListView Prisoners { get; } = new("Prisoner", "You hold no prisoners.");
    public Label Info { get; } = Kit.Paragraph("Text");
    public Label Hint { get; } = Kit.Text("Choose a party to decide its fate.", TextStyle.Muted, TextAlign.Center);
    public Button Capture { get; } = Kit.Button("CaptureBtn");
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Continue");
}
