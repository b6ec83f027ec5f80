/*
 * Lays out the objectives in the top right corner, the menu button, the title card and the
 * controls choice. It only builds and exposes them; TutorialBattleUI shows and fills them.
 */
namespace Vantrel.Game.Activities;

/// <summary>The tutorial's HUD. All of it starts hidden.</summary>
internal sealed class TutorialBattleView : View
{
    public TutorialBattleView() => this.With(
        Objectives.At(Anchors.TopRight, -BattleHUDView.EdgeGap, -BattleHUDView.EdgeGap).Hidden(), Menu.Hidden(), ActionText, Choice.Hidden());

    public ObjectivesDisplay Objectives { get; } = new();
    public Button Menu { get; } = ActionPauseMenu.CreateMenuButton();
    public TitleCard ActionText { get; } = new TitleCard("ActionText").At(Anchors.Center, y: 285f);
    public ControlsChoiceView Choice { get; } = new();
}
