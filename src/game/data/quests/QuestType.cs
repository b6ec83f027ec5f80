namespace Vantrel.Game.Data;

/// <summary>What a quest asks of the player.</summary>
public enum QuestType
{
    TalkToCharacter,
    DeliverItem,
    DefeatWanderer,
    ConquerLocation,
    CompleteDungeon,
    WinArenaTournament,
    ArenaPractice,
}
