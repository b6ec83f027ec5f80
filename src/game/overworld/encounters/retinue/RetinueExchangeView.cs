namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The other side's units beside the player's, or beside a summary, over the buttons that move them.</summary>
internal sealed class RetinueExchangeView : View
{
    private readonly Widget playerList, summary, deals, chores;

    public RetinueExchangeView(Widget npcList, Widget playerList, Widget summary, RetinueControls controls) : base("Retinue")
    {
        (this.playerList, this.summary) = (playerList.Named("PlayerRetinue"), summary);
        chores = Kit.Row(controls.Disband.Grow(), controls.MoveUp, controls.MoveDown);
        deals = Kit.Row(ActionOne, ActionTwo).Spaced(Theme.WideGap);
        Add(Kit.Column(
            Kit.Row(npcList.Named("NPCRetinue").Grow(), Kit.Stack(playerList, summary).Grow()).Spaced(Theme.WideGap).Grow(),
            Refusal,
            deals,
            Kit.Row(Back.Grow(), chores.Grow()).Spaced(Theme.WideGap)));
    }

    public Button ActionOne { get; } = Kit.PrimaryButton("ActionOneBtn").Padded(10f, 4f);
    public Button ActionTwo { get; } = Kit.Button("ActionTwoBtn").Padded(10f, 4f);
    public RefusalNote Refusal { get; } = new();
    public Button Back { get; } = Kit.Button("BackBtn", "Back", "back").OnKey(Key.Escape, showCap: false);

    public void ArrangeFor(RetinueMenuMode mode)
    {
        summary.Active = mode == RetinueMenuMode.Preview;
        playerList.Active = deals.Active = chores.Active = !summary.Active;
        ActionTwo.Active = mode != RetinueMenuMode.Manage;
        Refusal.Explain();
    }
}
