namespace Vantrel.Game.App;

/// <summary>The hero's looks at the left and their story at the right, with room between for the hero to stand in.</summary>
internal sealed class CampaignModeNewGameMenuView : View
{
    private const float StoryWidth = 460f;

    public CampaignModeNewGameMenuView() : base("NewGameMenu")
    {
        var story = Kit.Panel(Kit.Title("Your Story"), Kit.Divider(), Kit.ScrollList("Story", Story), Kit.Column(Continue, Back).Named("Bottom"));
        Add(Kit.Row(Kit.Spacer(), story.Wide(StoryWidth)).Padded(Theme.ScreenMargin));
    }

    public Label Story { get; } = Kit.Paragraph("StoryText");
    public Button Continue { get; } = Kit.PrimaryButton("ContinueBtn", "Set Out");
    public Button Back { get; } = Kit.Button("BackBtn", "Back").OnKey(Key.Escape, showCap: false);
}
