namespace Vantrel.Game.Activities;

/// <summary>
/// Two black bars, a title card, and a panel for speech and narration that lies across the lower bar. The notices stand at the
/// top left, on the upper bar and above the title, as at a fight's opening.
/// </summary>
internal sealed class CutscenesView : View
{
    public const float BarHeight = 120f;

    /// <summary>Wider than any screen.</summary>
    private const float BarWidth = 8000f;

    public Image TopBar { get; } = Kit.Fill("TopBar", Color.Black).Sized(BarWidth, BarHeight).At(Anchors.Top);
    public Image BottomBar { get; } = Kit.Fill("BottomBar", Color.Black).Sized(BarWidth, BarHeight).At(Anchors.Bottom);
    public TitleCard Title { get; } = new("Title");
    public Label Speaker { get; } = Kit.Label("Speaker", TextStyle.H2 with { Color = Theme.Heading }).OneLine();
    public Label Line { get; } = Kit.Label("Line", TextStyle.Body with { Size = 31f }, TextAlign.TopLeft).AtLeast(height: 84f);
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Continue").OnKey(Key.Enter).Wide(200f).Aligned(Align.End, Align.End);
    public Image Speech { get; }

    public CutscenesView()
    {
        Speech = Kit.Panel(Kit.Row(Kit.Column(Speaker, Line).Spaced(2f).Grow(), Continue).Spaced(Theme.WideGap)).Named("Dialogue");
        this.With(TopBar, BottomBar, Title, Speech.Padded(new Edges(40f, 22f, 36f, 32f)).Wide(1240f).At(Anchors.Bottom, y: 22f));
        Attach(new ToastLane(ToastLane.Screen.Opening));
    }
}
