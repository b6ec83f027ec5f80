namespace Vantrel.Game.Data;

/// <summary>How the hero's last fight ended, and who has seen the hero since, so that each character speaks of it once.</summary>
public sealed class LastFight
{
    public FightOutcome outcome;

    /// <summary>The characters who have talked with the hero since the fight.</summary>
    public List<string> heardBy = [];
}
