/*
 * Lays out the report and leaves the decisions to the block that owns it. The pairs are indexed by
 * side with P1 first, but P1 stands on the right, so the constructor places index 1 before index 0
 * in each row. ShowFighter and ShowBalance fill in the fighters and the gauge, while the block
 * sets the betting widgets directly through the properties.
 */
namespace Vantrel.Game.Activities;

/// <summary>Each fighter's sheet on the side where they will stand, and between them their faces, the gauge and the bookmaker.</summary>
internal sealed class PreFightReportView : View
{
    private const float SheetWidth = 420f, FaceSize = 128f;

    // The pairs are by side: P1, who stands on the right, comes first.
    private readonly CharacterInfo[] sheets = [CharacterInfo.Create(), CharacterInfo.Create()];
    private readonly FaceDisplay[] faces = [FaceDisplay.Create(FaceSize, "P1Face"), FaceDisplay.Create(FaceSize, "P2Face")];
    /// <summary>
    /// These carry only the fighters' item colours; the balance itself is read from the knob.
    /// </summary>
    private readonly Image[] gaugeHalves = [Kit.Image("P1Half", "ui/kit/bar-fill"), Kit.Image("P2Half", "ui/kit/bar-fill")];
    /// <summary>
    /// Anchored across the gauge at P1's share: at 0.7 it lies 70% of the way from P2's end to
    /// P1's.
    /// </summary>
    private readonly Image balanceOfPowerKnob = Kit.Image("Knob", "ui/kit/knob").Sized(44f);

    public BlockFrame Frame { get; } = new("", width: 1520f);
    public Toggle[] BetToggles { get; } = [Kit.Toggle("P1BetToggle", "Bet"), Kit.Toggle("P2BetToggle", "Bet")];
    public Widget betToggleRects { get; }
    /// <summary>
    /// Also gives the reason when betting is refused, so its text is set at the start of the block
    /// and only its visibility changes with the bet.
    /// </summary>
    public Label betDisabledText { get; } = Kit.Label("NoBet", TextStyle.Muted, TextAlign.Center);
    public Widget betEnabledRect { get; }
    public Stepper Stake { get; } = Kit.Stepper("BetAmount");
    public Label betWagerText { get; } = Kit.Label("Wager", TextStyle.Body, TextAlign.Center);
    public Label betWinAmountText { get; } = Kit.Label("Profit", TextStyle.H3, TextAlign.Center).OneLine();
    public Label betCurrentGoldText { get; } = Kit.Label("CurrentGold", TextStyle.Small, TextAlign.Center).OneLine();

    public PreFightReportView()
    {
        Frame.Continue.Name = "StartBtn";
        // A negative X scale mirrors P2's face, on the left, so that the two portraits are turned
        // opposite ways.
        faces[1].View.LocalScale = new Vector2(-1f, 1f);
        // Reverse yields the halves in the other order and leaves the array alone, so ShowFighter
        // can still find them by side.
        var gauge = Kit.Row(gaugeHalves.Reverse().Select(half => half.Set(image => image.KeepsAspect = false).High(22f).Grow())).Spaced(0f);
        betToggleRects = Kit.Row(BetToggles[1].Wide(FaceSize + 8f), Kit.Spacer(), BetToggles[0].Wide(FaceSize + 8f));
        betEnabledRect = Kit.Column(Stake, betWagerText, betWinAmountText, betCurrentGoldText).Named("Bet").Spaced(8f);
        var versus = Kit.Stack(Kit.Image("Versus", "ui/fight/versus").AtMost(110f, 110f).Centered()).Grow();
        var middle = Kit.Column(
            Kit.Row(Kit.Portrait(faces[1].View), versus, Kit.Portrait(faces[0].View)),
            Kit.Text("Balance of Power", TextStyle.Accent, TextAlign.Center),
            Kit.Stack(gauge.Aligned(Align.Stretch, Align.Center), balanceOfPowerKnob).High(44f).Margined(new Edges(20f, 0f)),
            betToggleRects,
            Kit.Inset(betDisabledText, betEnabledRect).Justified(Align.Center).Grow());
        Add(Frame.Snug().Holding(Kit.Row(sheets[1].View.Wide(SheetWidth), middle.Grow(), sheets[0].View.Wide(SheetWidth)).Spaced(Theme.WideGap)));
    }

    /// <summary>The knob leans towards the stronger fighter.</summary>
    public void ShowBalance(float p1Share) => balanceOfPowerKnob.Anchor = new Vector2(p1Share, 0.5f);

    public void ShowFighter(int side, ActionCharacterData fighter)
    {
        sheets[side].Init(fighter.character, fighter.inventory);
        sheets[side].SetNameTextColor(fighter.isPlayer ? Utilities.playerColor : Color.White);
        faces[side].SetFace(fighter.character, fighter.inventory);
        gaugeHalves[side].Color = ContentDataManager.Instance.GetItemColor(fighter.character.itemColorId);
    }
}
