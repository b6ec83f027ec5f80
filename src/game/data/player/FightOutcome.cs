namespace Vantrel.Game.Data;

/// <summary>How the hero's last fight ended, as the people they meet come to hear of it.</summary>
public enum FightOutcome
{
    /// <summary>No fight to speak of: none yet, a practice walked out of, or a save from before this was kept.</summary>
    None,
    Won,

    /// <summary>Beaten on the map, and got away.</summary>
    Lost,

    /// <summary>Beaten in an arena: felled in a practice, or a tournament not won.</summary>
    KnockedOut,

    /// <summary>Beaten on the map and taken prisoner.</summary>
    Captured,
}
