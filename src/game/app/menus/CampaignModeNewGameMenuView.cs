namespace Vantrel.Game.App;

/// <summary>
/// The hero's looks at the left and their story at the right, with room between for the hero to stand in and the notices
/// over the hero's head.
/// </summary>
internal sealed class CampaignModeNewGameMenuView : View
{
    private const float LooksWidth = 560f;
    private const float StoryWidth = 380f;
    private const float WidestPage = 1640f;

    private static readonly Edges LooksPadding = new(24f, 28f, 24f, 28f);

    public CampaignModeNewGameMenuView(Widget characterMenu) : base("NewGameMenu")
    {
        var looks = Kit.Panel(Kit.Title("Your Hero"), Kit.Divider(), characterMenu.Grow()).Named("Customize").Padded(LooksPadding);
        var story = Kit.Panel(Kit.Title("Your Story"), Kit.Divider(), Kit.ScrollList("Story", Story), Kit.Column(Continue, Back).Named("Bottom"));
        Add(Kit.Row(looks.Wide(LooksWidth), Kit.Spacer(), story.Wide(StoryWidth)).Padded(Theme.ScreenMargin).AtMost(WidestPage));
        Attach(ToastLane.BetweenPanels(new(Theme.ScreenMargin + LooksWidth, Theme.ScreenMargin + StoryWidth, WidestPage)));
    }

    public Label Story { get; } = Kit.Paragraph("StoryText");
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Set Out");
    public Button Back { get; } = Kit.Button("BackBtn", "Back").OnKey(Key.Escape, showCap: false);
}
