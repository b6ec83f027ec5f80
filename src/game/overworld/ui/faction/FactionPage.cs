namespace Vantrel.Game.Overworld.UI;

/// <summary>A page of the faction menu. It shows the faction that the player belongs to now, whoever leads it.</summary>
public abstract class FactionPage(MapManager mapManager) : Component
{
    protected static GameManager Game => GameManager.Instance;
    protected static FactionDataManager Factions => FactionDataManager.Instance;
    protected static PlayerData Purse => PlayerDataManager.Instance.player;
    protected static Faction Faction => Factions.CurrentPlayerFaction();

    protected MapManager Map => mapManager;
    protected Wanderer Player => mapManager.ActivePlayerWanderer;
    protected bool PlayerRanksAsLeader => Player.data.factionRank == FactionRank.Leader;

    protected override bool Ticks => false;

    /// <summary>Reads the campaign afresh.</summary>
    public abstract void Open();

    protected static void Play(UISound sound) => SoundManager.Instance.UI(sound);
}
