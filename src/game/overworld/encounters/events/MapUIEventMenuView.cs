namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A tale under its title, the answers to it, and the button that settles the matter.</summary>
internal sealed class MapUIEventMenuView : View
{
    private const float PanelWidth = 1040f, MiddleHeight = 560f, OptionHeight = 68f, ConfirmWidth = 340f;

    public MapUIEventMenuView() : base("MapEvent")
    {
        Sheet = Kit.ScrollInset("Event", Story);
        var middle = Kit.Column(Sheet, Options).Named("Middle").Spaced(Theme.WideGap).High(MiddleHeight);
        var panel = Kit.Panel(Title, Kit.Divider(), middle, Confirm.Wide(ConfirmWidth).Aligned(Align.Center));
        Add(Kit.Backdrop(panel.AtMost(PanelWidth).Aligned(Align.Stretch, Align.Center)).FreesNoticeBand(MapPanelLayout.TopBarHeight));
    }

    public Label Title { get; } = Kit.Title();
    public Label Story { get; } = Kit.Paragraph("Text");
    public Widget Options { get; } = Kit.Column().Named("Options");
    // Esc closes the tale as it closes any panel, and opens the pause menu only after; while an answer is wanted, the greyed
    // button keeps Esc, so that the pause menu cannot put the tale away unanswered.
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Continue").OnKey(Key.Escape, showCap: false);
    public ScrollView Sheet { get; }

    public static Button Option(string name) => Kit.Option(name).High(OptionHeight);
}
