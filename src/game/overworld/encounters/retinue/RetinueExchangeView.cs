/*
 * Lays out the retinue page in two columns, with the other side's list at the left and either the
 * player's list or a summary at the right. The page supplies the lists and hooks up the buttons,
 * then calls ArrangeFor on each opening to fit the layout to the mode.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The other side's units beside the player's, or beside a summary, over the buttons that move them.</summary>
internal sealed class RetinueExchangeView : View
{
    private readonly Widget playerSide, summary;

    public RetinueExchangeView(Widget npcList, Widget playerList, Widget summary, RetinueControls controls) : base("Retinue")
    {
        this.summary = summary;
        // The buttons used here are property initializers, which run before the constructor's
        // body.
        var npcSide = Kit.Column(npcList.Named("NPCRetinue").Grow(), ActionTwo, Back);
        playerSide = Kit.Column(
            playerList.Named("PlayerRetinue").Grow(), Refusal, Kit.Row(controls.Disband.Grow(), controls.MoveUp, controls.MoveDown), ActionOne);
        Add(Kit.Row(npcSide.Grow(), Kit.Stack(playerSide, summary).Grow()).Spaced(Theme.WideGap));
    }

    public Button ActionOne { get; } = Kit.PrimaryButton("ActionOneBtn").Deliberate().Padded(10f, 4f).High(Theme.ControlHeight);
    public Button ActionTwo { get; } = Kit.Button("ActionTwoBtn").Deliberate().Padded(10f, 4f).High(Theme.ControlHeight);
    public RefusalNote Refusal { get; } = new();
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);

    public void ArrangeFor(RetinueMenuMode mode)
    {
        // The summary and the player's side share one stack, so exactly one of them is active: the
        // summary in Preview, the player's side otherwise.
        summary.Active = mode == RetinueMenuMode.Preview;
        playerSide.Active = !summary.Active;
        ActionTwo.Active = mode is RetinueMenuMode.Recruit or RetinueMenuMode.RecruitPrisoner;
    }
}
