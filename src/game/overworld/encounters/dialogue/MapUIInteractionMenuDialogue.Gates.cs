/*
 * Decides whether a topic is listed, from the place, the speaker, the player and the mood between
 * them. TopicShouldBeVisible requires all of these tests to pass, and each test lets through a
 * requirement it does not name, so a topic is held back only by conditions set on it. The answers
 * come from the current state of the menu and the factions, so they can change during a talk.
 * Whether the player can pay plays no part here.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Who will discuss what with whom.
public sealed partial class MapUIInteractionMenuDialogue
{
    public bool TopicShouldBeVisible(TopicData topic) =>
        PlaceMeets(topic.interactionTypeRequirement)
        && SpeakerMeets(topic.npcFactionRequirement) && RankMeets(npc.factionRank, topic.npcFactionRankRequirement)
        && PlayerMeets(topic.playerFactionRequirement) && RankMeets(Player.data.factionRank, topic.playerFactionRankRequirement)
        && MoodMeets(topic.topicVisibility);

    /// <summary>
    /// LordOrAbove compares by order, so it relies on the ranks being declared from lowest to
    /// highest. Leader takes that rank alone.
    /// </summary>
    private static bool RankMeets(FactionRank rank, FactionRankRequirement requirement) => requirement switch
    {
        FactionRankRequirement.Leader => rank == FactionRank.Leader,
        FactionRankRequirement.LordOrAbove => rank >= FactionRank.Lord,
        _ => true,
    };

    private bool PlaceMeets(InteractionTypeRequirement requirement) => requirement switch
    {
        InteractionTypeRequirement.Wanderer => interactionMenu.IsWandererInteraction(),
        InteractionTypeRequirement.Location => !interactionMenu.IsWandererInteraction(),
        _ => true,
    };

    /// <summary>
    /// A factionless wanderer met by a player of another faction passes OtherFaction but fails
    /// OtherNonWandererFaction, which exists to leave such speakers out.
    /// </summary>
    private bool SpeakerMeets(FactionRequirement requirement)
    {
        var (isOurs, isWanderer) = (interactionMenu.sameFactionInteraction, interactionMenu.npcFactionId == Factions.wandererFactionId);
        return requirement switch
        {
            FactionRequirement.SameFaction => isOurs,
            FactionRequirement.OtherFaction => !isOurs,
            FactionRequirement.WandererFaction => isWanderer,
            FactionRequirement.OtherNonWandererFaction => !isOurs && !isWanderer,
            _ => true,
        };
    }

    private bool PlayerMeets(PlayerFactionRequirement requirement)
    {
        // The player's own faction and the one served now are looked up separately, because a
        // player can serve another while their own is not active.
        var (own, served) = (Factions.PlayerFaction().data.status, Factions.CurrentPlayerFaction().data.status);
        return requirement switch
        {
            PlayerFactionRequirement.NoFaction => served != FactionStatus.Active,
            PlayerFactionRequirement.InAnyFaction => served != FactionStatus.Inactive,
            PlayerFactionRequirement.InPlayerFaction => own == FactionStatus.Active,
            PlayerFactionRequirement.InOtherFaction => own != FactionStatus.Active && served == FactionStatus.Active,
            PlayerFactionRequirement.AnyButInOtherFaction => Player.data.factionId == Factions.playerFactionId,
            _ => true,
        };
    }

    private bool MoodMeets(TopicVisibility visibility)
    {
        // Moods are matched by name rather than by order, so a new FactionRelation value has to be
        // placed in these lists by hand. Wary, for instance, passes NonHostile but fails
        // NeutralAndAbove.
        var mood = interactionMenu.interactionRelation;
        return visibility switch
        {
            TopicVisibility.NeutralAndAbove => mood is not (FactionRelation.Hostile or FactionRelation.Antagonistic or FactionRelation.Wary),
            TopicVisibility.CordialAndAbove => mood is FactionRelation.Cordial or FactionRelation.Respectful or FactionRelation.Trusted,
            TopicVisibility.OnlyHostile => mood == FactionRelation.Hostile,
            TopicVisibility.NonHostile => mood != FactionRelation.Hostile,
            TopicVisibility.OnlyTrusted => mood == FactionRelation.Trusted,
            TopicVisibility.Allied =>
                Factions.FactionsHaveDiplomaticActionOfType(Player.data.factionId, interactionMenu.npcFactionId, DiplomaticActionType.Alliance),
            _ => true,
        };
    }
}
