namespace Vantrel.Game.Activities;

/// <summary>The rounds as a tree that narrows from left to right, under headings that stay put while it scrolls.</summary>
internal sealed class BracketView : View
{
    // A brawl of eight, its four first fights so far apart, fits whole above the band at the foot that the notices keep.
    private const float FightPitch = 136f, LeastHeight = 4f * FightPitch;
    private const float ColumnWidth = 400f, FrameWidth = 200f, LeastWidth = 1120f;

    private static readonly string[] StageNames = ["Round of 32", "Round of 16", "Quarter Finals", "Semi Finals", "Final"];

    private readonly BlockFrame frame = new("", LeastWidth);
    private readonly Label[] headings = [.. StageNames.Select(name => Kit.Label(name, TextStyle.H3, TextAlign.Center).Grow())];
    private readonly Widget tree;
    private readonly ScrollView scroll;

    // Room under the tree, less than a row of the round in focus, so that the bracket scrolls by whole rows from its top to its foot.
    private readonly Widget foot = Kit.Space(0f);
    private float rowPitch = FightPitch;

    public ArenaTournamentRoundDisplay[] roundDisplays { get; } = [.. StageNames.Select((_, stage) => new ArenaTournamentRoundDisplay($"Round_{stage}"))];
    public Button Skip { get; } = Kit.Button("SkipBtn", "Skip", "dice").Wide(220f);
    public Button SkipAll { get; } = Kit.Button("SkipAllBtn", "Skip all", "speed-3").Wide(220f);
    public Button Start => frame.Continue;
    public Button Quit => frame.Back;

    public BracketView()
    {
        (Start.Name, Quit.Name, Quit.Text) = ("StartBtn", "QuitBtn", "Quit");
        frame.Middle.With(Skip, SkipAll);
        tree = Kit.Row(roundDisplays.Select(column => column.Grow())).Spaced(0f);
        scroll = Kit.ScrollInset("Bracket", tree, foot);
        // The foot follows the tree with no gap, so that when it needs no room it takes none.
        scroll.Content.Spaced(0f);
        Add(frame.Holding(Kit.Row(headings).Spaced(0f).Padded(Theme.WideGap, 0f), scroll));
    }

    public void Show(ArenaTournamentData tournament, int firstColumn)
    {
        frame.Title.Text = tournament.name;
        frame.Panel.MaxSize = frame.Panel.MaxSize with { X = MathF.Max(FrameWidth + tournament.rounds.Length * ColumnWidth, LeastWidth) };
        tree.Height = MathF.Max(tournament.rounds[0].fights.Length * FightPitch, LeastHeight);
        rowPitch = tree.Height.Value / tournament.rounds[0].fights.Length;
        for (var column = 0; column < roundDisplays.Length; column++)
        {
            int round = column - firstColumn;
            roundDisplays[column].Active = headings[column].Active = round >= 0;
            if (round < 0) continue;
            roundDisplays[column].Init(tournament, round);
            headings[column].Text = $"{StageNames[column]}\n<style=small>{Prize(tournament, round)}</style>";
            headings[column].Color = round == tournament.currentRound ? Theme.Heading : Theme.MutedText;
        }
    }

    /// <summary>
    /// Scrolls as near as whole rows allow to having the fight in the middle, so that the top row shows whole: a row of the
    /// fight's own round, which also keeps whole the rows of the rounds before it. Scrolled by hand, it comes to rest on
    /// those rows too.
    /// </summary>
    public void FocusOn(Widget fight)
    {
        LayoutNow();
        float pitch = fight.Enclosing<BracketFight>() is { } cell ? MathF.Max(cell.Size.Y, rowPitch) : rowPitch;
        FitFootTo(pitch);
        scroll.RowPitch = pitch;
        scroll.CenterOn(fight);
        float rows = MathF.Min(MathF.Round(scroll.ScrollY / pitch), MathF.Floor(scroll.MaxOffset.Y / pitch + 0.01f));
        scroll.ScrollY = MathF.Max(0f, rows * pitch);
    }

    public void ShowEnded()
    {
        (Start.Text, Start.Width) = ("End Tournament", 400f);
        Skip.Active = SkipAll.Active = Quit.Active = false;
        FocusOn(roundDisplays[^1]);
    }

    // Makes the foot just tall enough that the bracket's last place to scroll to is where a row begins.
    private void FitFootTo(float pitch)
    {
        float bare = scroll.MaxOffset.Y - (foot.Height ?? 0f);
        float room = bare >= 1f ? MathF.Ceiling(bare / pitch - 0.01f) * pitch - bare : 0f;
        if (room == foot.Height) return;
        foot.Height = room;
        LayoutNow();
    }

    private static string Prize(ArenaTournamentData tournament, int round) =>
        $"{tournament.GetGoldFromRound(round):n0} <sprite name=gold>  {tournament.GetPowerFromRound(round):n0} <sprite name=power>";
}
