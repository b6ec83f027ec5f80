/*
 * Lists the actions a topic can propose; None stands first, so a TopicData that sets no
 * propositionType holds None by default.
 */
namespace Vantrel.Game.Data;

/// <summary>What accepting a topic's offer sets in motion.</summary>
public enum PropositionType
{
    None,
    Battle,
    ArenaPractice,
    Trade,
    Heal,
    Flee,
    Toll,
    RecruitWanderer,
    StayAtInn,
    RecruitRetinue,
    ArenaTournament,
    JoinFaction,
    Quests,
    LeaveFaction,
    HealRetinue,
    Diplomacy,
    ManageRetinue,
    ManagePrisoner,
    FreePrisoner,
    SellPrisoner,
    ExecutePrisoner,
}
