namespace Vantrel.Game.Activities;

/// <summary>One column of the bracket. Its fights share its height, so that each lies between the two that feed it.</summary>
internal sealed class ArenaTournamentRoundDisplay : Widget
{
    private readonly RowList<BracketFight> fights;
    private int round;

    public ArenaTournamentRoundDisplay(string name) : base(name)
    {
        Flow = Flow.Column;
        fights = this.Rows(index =>
        {
            var fight = new BracketFight($"Fight_{index}");
            fight.Button.Clicked += () => fightSelected?.Invoke(round, index);
            return fight.Grow();
        });
    }

    /// <summary>With the round and the fight.</summary>
    public event Action<int, int>? fightSelected;

    public Button SelectedButton => fights.First(fight => fight.Button.Selected).Button;

    public void Init(ArenaTournamentData tournament, int round)
    {
        this.round = round;
        fights.Show(tournament.rounds[round].fights.Length);
        foreach (var (index, fight) in fights.Index()) fight.Show(tournament, round, index);
    }

    public void SelectFightButton(int index)
    {
        for (var i = 0; i < fights.Count; i++) fights[i].Button.Selected = i == index;
    }
}
