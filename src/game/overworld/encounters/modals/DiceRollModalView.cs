namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The felt tray with its die, under the name and difficulty of the check.</summary>
internal sealed class DiceRollModalView : View
{
    private const float TrayWidth = 900f, TrayHeight = 560f, DieSize = 210f;
    private const float CaptionY = -194f, VerdictY = 185f, ButtonWidth = 300f;

    public static readonly Vector2 BonusStart = new(0f, -240f);

    private static readonly Vector2[] Corners = [Anchors.TopLeft, Anchors.TopRight, Anchors.BottomRight, Anchors.BottomLeft];

    public DiceRollModalView() : base(nameof(DiceRollModal))
    {
        var body = Kit.Image("Body", "ui/dice/die-0").Sized(DieSize);
        Animator = body.Attach(new Animator(AnimationSet.Get("die")) { Unscaled = true });
        Die = Kit.Stack(body, Number.At(Anchors.Center)).Named("Dice").At(Anchors.Center);

        // The bonus is counted into the throw by sliding under the die, so the face stays in sight.
        var tray = Kit.Image("Tray", "ui/dice/tray").Sized(TrayWidth, TrayHeight).With(Throws).With(
            Hint.At(Anchors.Center, 0f, VerdictY), Verdict.At(Anchors.Center, 0f, VerdictY),
            BonusCaption.At(Anchors.Center, 0f, CaptionY), Bonus.At(Anchors.Center), Die);
        var difficulty = Kit.Row(Kit.Text("Difficulty", TextStyle.Muted), Difficulty).Justified(Align.Center);
        var buttons = Kit.Row(Close.Wide(ButtonWidth), RewardedAd.AtLeast(ButtonWidth)).Justified(Align.Center);
        Add(Kit.Dialog(TrayWidth + 72f, Kit.Column(Title, difficulty).Spaced(0f), tray, buttons).FreesNoticeBand());
    }

    public Label Title { get; } = Kit.Title();
    public Label Difficulty { get; } = Kit.Label("Difficulty", TextStyle.H2).OneLine();
    public Widget Die { get; }
    public Animator Animator { get; }
    public Label Number { get; } = OnFelt("Number", 52f);
    /// <summary>Over the felt, the throw that the arrows reach and Enter presses, as a click on the table does.</summary>
    public Button Hint { get; } = Kit.Button("RollBtn", "Click the table to throw").Looking(Theme.Invisible).Set(hint => hint.Label.Style = TextStyle.Muted);
    public Label Verdict { get; } = OnFelt("Success", 60f);
    public Label BonusCaption { get; } = OnFelt("SkillBonusTitle", 28f);
    public Label Bonus { get; } = OnFelt("SkillBonus", 44f);
    public Button Close { get; } = Kit.Button("CloseBtn").OnKey(Key.Escape);
    public Button RewardedAd { get; } = Kit.PrimaryButton("RewardedAdBtn", "Watch Ad: Roll a 20", "dice");

    /// <summary>The quarters of the tray, clockwise from the top left.</summary>
    public Button[] Throws { get; } =
    [
        .. Corners.Select((corner, i) => Kit.Button($"ThrowBtn_{i}").Looking(Theme.Invisible).Sized(TrayWidth / 2f, TrayHeight / 2f)
            .At(corner).OnKey(Key.Space, showCap: false).Set(quarter => quarter.Navigable = false)),
    ];

    private static Label OnFelt(string name, float size) =>
        Kit.Label(name, TextStyle.Strong with { Size = size }, TextAlign.Center).OneLine().WithOutline();
}
