/*
 * Holds the terms put together so far and the facts they are judged by. The constructor looks up
 * both factions, their diplomacy record, the other side's wealth and the player's skill bonus
 * once; callers then change the deal through the offers and demands lists, which the scoring reads
 * afresh. Catalogue and GoldCeiling tell what may be added, but the lists themselves enforce
 * neither.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A deal that the player is putting to another faction: who bargains, and the terms so far.</summary>
internal sealed partial class DealProposal
{
    private const int MaxDemand = 100_000;

    public readonly List<DiplomaticAction> offers = [], demands = [];
    public readonly Faction playerFaction, npcFaction;

    /// <summary>The player faction's record toward the other.</summary>
    public readonly DiplomacyData diplomacy;
    public readonly int playerSkillBonus;

    private readonly MapManager mapManager;
    private readonly MapCharacterData player, npc;
    private readonly int npcMaxGold;

    public DealProposal(Wanderer proposer, MapCharacterData npc)
    {
        var factions = FactionDataManager.Instance;
        (mapManager, player, this.npc) = (proposer.mapManager, proposer.data, npc);
        (playerFaction, npcFaction) = (factions.CurrentPlayerFaction(), factions.factions[npc.factionId]);
        diplomacy = factions.GetOrCreateDiplomacy(playerFaction.id, npcFaction.id)!;
        // Serves twice: as the ceiling of a gold demand, and as the wealth that lowers the worth
        // of offered gold.
        npcMaxGold = FactionCampaignAIManager.Instance.CalculateWealthRating(npcFaction.id);

        PlayerStrength = proposer.Leader.skills.GetLevelOfSkill(Utilities.GetParentAttribute(Skill.Leadership));
        playerSkillBonus = Utilities.GetAdjustedSkillBonus(PlayerStrength);
    }

    public int PlayerStrength { get; }
    public IEnumerable<DiplomaticAction> Terms => offers.Concat(demands);
    public bool IsAtWar => diplomacy.currentState == DiplomaticState.War;

    public List<DiplomaticAction> Side(bool isOffer) => isOffer ? offers : demands;

    public TermKind[] Catalogue(bool isOffer) => isOffer && IsAtWar ? [TermKind.Peace, TermKind.Gold] : [TermKind.Gold];

    /// <summary>
    /// The giving faction's id comes first: the player's for an offer, the other side's for a
    /// demand.
    /// </summary>
    public DiplomaticAction NewTerm(TermKind kind, bool isOffer) =>
        isOffer ? new(kind.Type, playerFaction.id, npcFaction.id) : new(kind.Type, npcFaction.id, playerFaction.id);

    /// <summary>
    /// The player's gold is read at each call. For a demand, a wealth rating of 250,000 is cut to
    /// 100,000 and a negative one becomes 0.
    /// </summary>
    public int GoldCeiling(bool isOffer) => isOffer ? PlayerDataManager.Instance.player.gold : Math.Clamp(npcMaxGold, 0, MaxDemand);

    public bool DealContainsDiplomaticActionType(DiplomaticActionType type) => Terms.Any(term => term.type == type);
}
