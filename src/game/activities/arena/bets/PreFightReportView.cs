namespace Vantrel.Game.Activities;

/// <summary>Each fighter's sheet on the side where they will stand, and between them their faces, the gauge and the bookmaker.</summary>
internal sealed class PreFightReportView : View
{
    private const float SheetWidth = 420f, FaceSize = 128f;

    private readonly Bar gauge = Kit.Bar("BalanceOfPower", Theme.Accent, 26f);
    private readonly Image knob = Kit.Image("Knob", "ui/kit/knob").Sized(44f);

    public BlockFrame Frame { get; } = new("", width: 1520f);

    // By side: P1, who stands on the right, comes first.
    public CharacterInfo[] Sheets { get; } = [CharacterInfo.Create(), CharacterInfo.Create()];
    public FaceDisplay[] Faces { get; } = [FaceDisplay.Create(FaceSize, "P1Face"), FaceDisplay.Create(FaceSize, "P2Face")];
    public Toggle[] BetToggles { get; } = [Kit.Toggle("P1BetToggle", "Bet"), Kit.Toggle("P2BetToggle", "Bet")];

    public Widget Toggles { get; }
    public Label NoBet { get; } = Kit.Label("NoBet", TextStyle.Muted, TextAlign.Center);
    public Widget BetPanel { get; }
    public Stepper Stake { get; } = Kit.Stepper("BetAmount");
    public Label Wager { get; } = Kit.Label("Wager", TextStyle.Body, TextAlign.Center);
    public Label Profit { get; } = Kit.Label("Profit", TextStyle.H3, TextAlign.Center).OneLine();
    public Label GoldLeft { get; } = Kit.Label("CurrentGold", TextStyle.Small, TextAlign.Center).OneLine();

    public PreFightReportView()
    {
        Frame.Continue.Name = "StartBtn";
        Faces[1].View.LocalScale = new Vector2(-1f, 1f);
        (BetToggles[0].Flow, BetToggles[0].Label.Alignment) = (Flow.Row, TextAlign.Right);
        Toggles = Kit.Row(BetToggles[1].Wide(FaceSize + 8f), Kit.Spacer(), BetToggles[0].Wide(FaceSize + 8f));
        BetPanel = Kit.Column(Stake, Wager, Profit, GoldLeft).Named("Bet").Spaced(8f);
        var versus = Kit.Stack(Kit.Image("Versus", "ui/fight/versus").AtMost(110f, 110f).Centered()).Wide(0f).Grow();
        var middle = Kit.Column(
            Kit.Row(Kit.Portrait(Faces[1].View), versus, Kit.Portrait(Faces[0].View)),
            Kit.Text("Balance of Power", TextStyle.Accent, TextAlign.Center),
            Kit.Stack(gauge.Aligned(Align.Stretch, Align.Center), knob).High(44f).Margined(new Edges(20f, 0f)),
            Toggles,
            Kit.Inset(NoBet, BetPanel).Justified(Align.Center).Grow());
        Add(Frame.Snug().Holding(Kit.Row(Sheets[1].View.Wide(SheetWidth), middle.Wide(0f).Grow(), Sheets[0].View.Wide(SheetWidth)).Spaced(Theme.WideGap)));
    }

    /// <summary>The knob leans towards the stronger fighter.</summary>
    public void ShowBalance(float p1Share) => (knob.Anchor, gauge.Value) = (new Vector2(p1Share, 0.5f), 0f);
}
