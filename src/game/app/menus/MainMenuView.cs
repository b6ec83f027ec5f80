/*
 * Stacks the main menu's logo, its panel of modes and a layer of corner controls in one root. It
 * only builds the controls; MainMenu attaches the clicks, pulses the logo and fills in the
 * version.
 */
namespace Vantrel.Game.App;

/// <summary>The logo over the list of modes, with the lesser buttons and the version in the corners.</summary>
internal sealed class MainMenuView : View
{
    private const float PanelWidth = 480f;
    private const float CornerButtonSize = 80f;

    public MainMenuView()
    {
        // The padding of 36 on either side leaves the buttons 480 - 72 = 408 of the panel's width.
        var modes = Kit.Panel(Campaign, QuickFight, Tutorial, Editor).Padded(36f).Wide(PanelWidth);
        Root = Add(Kit.Stack(
            Logo.At(Anchors.Center, y: 262f),
            modes.At(Anchors.Center, y: -170f),
            Kit.Stack(Kit.Row(Achievements, Options).Aligned(Align.End, Align.End), Version.Aligned(Align.Start, Align.End))
                .Named("Corners").Covering().FreesNoticeBand())
            .Named("RootMenu"));
    }

    /// <summary>
    /// Logo, modes and corners all hang from this one widget, so switching it off for the options
    /// takes the whole page away together.
    /// </summary>
    public Widget Root { get; }
    public Image Logo { get; } = Kit.Image("Logo", "ui/logo-game").Sized(875f, 420f);
    public Button Campaign { get; } = Kit.PrimaryButton("CampaignBtn", "Campaign", "map").High(84f);
    public Button QuickFight { get; } = Kit.Button("QuickFightBtn", "Quick Fight", "battle");
    public Button Tutorial { get; } = Kit.Button("TutorialBtn", "Tutorial", "sword-wood");
    public Button Editor { get; } = Kit.Button("EditorBtn", "Scenery Editor", "tree");
    public Button Achievements { get; } = Kit.IconButton("AchievementsBtn", "trophy", CornerButtonSize);
    public Button Options { get; } = Kit.IconButton("OptionsBtn", "gear", CornerButtonSize);
    /// <summary>
    /// The colour is changed on a copy of the small style, so other labels in that style keep
    /// theirs.
    /// </summary>
    public Label Version { get; } = Kit.Label("Version", TextStyle.Small with { Color = Theme.Text }).WithOutline();
}
