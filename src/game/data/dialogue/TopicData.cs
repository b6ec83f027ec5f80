namespace Vantrel.Game.Data;

/// <summary>One thing the player can bring up: who offers it, how it goes and what it proposes.</summary>
public sealed class TopicData : ContentRecord
{
    public string playerOpener = "";
    public TopicVisibility topicVisibility;
    public InteractionTypeRequirement interactionTypeRequirement;
    public FactionRequirement npcFactionRequirement;
    public FactionRankRequirement npcFactionRankRequirement;
    public PlayerFactionRequirement playerFactionRequirement;
    public FactionRankRequirement playerFactionRankRequirement;
    public TopicType topicType;
    public PropositionType propositionType;
    public PropositionCurrency propositionCurrency;
    public int propositionBaseCost;
    public string propositionId = "";
    public List<NPCReplyData> npcReplies = [];
    public List<PlayerReplyData> playerClosers = [];
    public List<string> npcClosers = [];
}
