namespace Vantrel.Game.Overworld;

/// <summary>The activity a fight scene runs.</summary>
public enum ActionworldActivity
{
    None,
    Battle,
    ArenaTournament,
    ArenaPractice,
    ExecuteCharacter,
}
