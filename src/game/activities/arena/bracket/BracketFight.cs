/*
 * Draws one cell of the bracket: a card with a row for each side, and the lines around it. Show
 * rewrites the cell from the tournament and clears the selection, so a fight must be selected
 * again after each call. The card does not judge whether its fight may be chosen; that is left to
 * whoever handles the click on Button.
 */
namespace Vantrel.Game.Activities;

/// <summary>One pairing in the bracket, and the lines that join it to its neighbours. P2 is on top, where the upper line comes in.</summary>
internal sealed class BracketFight : Widget
{
    private const float CardHeight = 128f, StubLength = 14f, LineWidth = 3f, LostBrightness = 0.5f;
    private const string ClosedSprite = "ui/kit/card";

    /// <summary>
    /// The same sprite throughout, so the card looks the same whatever the button's state. It can
    /// still be clicked.
    /// </summary>
    private static readonly ButtonLook Closed = new(ClosedSprite, ClosedSprite, ClosedSprite, ClosedSprite, ClosedSprite);

    // By side.
    private readonly Label[] names = [NameLabel("P1Name"), NameLabel("P2Name")];
    private readonly Label[] scores = [ScoreLabel("P1Score"), ScoreLabel("P2Score")];

    /// <summary>
    /// Hidden by alpha alone, so they keep their width and the cards stay in line. Fights 2 and 3
    /// both feed fight 1 of the next round: 2, the upper, shows lineDown and 3 shows lineUp, which
    /// meet between them.
    /// </summary>
    private readonly Image lineIn = Stub(), lineOut = Stub(), lineUp = Riser(), lineDown = Riser();

    public BracketFight(string name) : base("Cell")
    {
        // Matches FinalizeFight, which sends the winner of the even, upper fight to P2 of the next
        // one.
        var sides = Kit.Column(SideRow(1), Kit.Divider().High(1.5f), SideRow(0)).Spaced(0f).Grow();
        Button = new Button(name).With(sides).Padded(new Edges(16f, 6f, 14f, 10f)).High(CardHeight).Grow().Aligned(Align.Stretch, Align.Center);
        Flow = Flow.Row;
        this.With(lineIn, Button, lineOut, Kit.Column(lineUp, lineDown).Spaced(0f).Wide(LineWidth));
    }

    public Button Button { get; }

    public void Show(ArenaTournamentData tournament, int round, int index)
    {
        var fight = tournament.rounds[round].fights[index];
        bool isCurrent = round == tournament.currentRound, leadsOn = round < tournament.rounds.Length - 1;
        (Button.Look, Button.Selected) = (isCurrent && !fight.IsDecided ? Theme.Button : Closed, false);
        (lineIn.Alpha, lineOut.Alpha) = (round > 0 ? 1f : 0f, leadsOn ? 1f : 0f);
        (lineUp.Alpha, lineDown.Alpha) = !leadsOn ? (0f, 0f) : int.IsOddInteger(index) ? (1f, 0f) : (0f, 1f);

        for (var side = 0; side < names.Length; side++)
        {
            // An open fight has outcome -1, which equals neither 0 nor 1, so neither side counts
            // as lost.
            bool hasLost = fight.outcome == 1 - side;
            names[side].Text = tournament.GetFighter(fight, side) is { } fighter ? Caption(fighter, hasLost) : "???";
            scores[side].Text = fight.IsDecided ? $"{fight.ScoreOf(side)}" : "-";
            names[side].Color = scores[side].Color = hasLost ? Utilities.tertiaryColor
                : fight.IsDecided ? Color.White
                : isCurrent ? Utilities.primaryColor
                : Utilities.secondaryColor;
        }
    }

    private static string Caption(ArenaFighterData fighter, bool hasLost)
    {
        // The player's name carries its own colour in place of the label's, so it is dimmed here:
        // halfway to black after a loss.
        var playerColor = Color.Lerp(Color.Black, Utilities.playerColor, hasLost ? LostBrightness : 1f);
        string name = fighter.isPlayer ? Utilities.Colored(fighter.DisplayName, playerColor) : fighter.DisplayName;
        return fighter.type.Length > 0 ? $"{name}\n<size=19>({fighter.type})</size>" : name;
    }

    private static Label NameLabel(string name) => Kit.Label(name, TextStyle.Strong with { Size = 26f }).Grow();

    private static Label ScoreLabel(string name) => Kit.Label(name, TextStyle.Strong, TextAlign.Center).OneLine().Wide(22f);

    private static Image Stub() => Kit.Fill("Line", Theme.Line).Sized(StubLength, LineWidth).Aligned(Align.Stretch, Align.Center);

    private static Image Riser() => Kit.Fill("Line", Theme.Line).Grow();

    private Widget SideRow(int side) => Kit.Row(names[side], scores[side]).Spaced(4f).Grow();
}
