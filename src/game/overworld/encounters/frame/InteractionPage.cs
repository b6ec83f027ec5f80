namespace Vantrel.Game.Overworld.Encounters;

/// <summary>A page of the interaction menu. Its node is its view, which fills the room beside the character met.</summary>
public abstract class InteractionPage(MapUIInteractionMenu interactionMenu) : Component
{
    protected readonly MapUIInteractionMenu interactionMenu = interactionMenu;

    /// <summary>False for a page that takes the whole width of the menu.</summary>
    public virtual bool ShowsCharacter => true;

    protected static GameManager Game => GameManager.Instance;
    protected static FactionDataManager Factions => FactionDataManager.Instance;
    protected static QuestDataManager Quests => QuestDataManager.Instance;
    protected static PlayerData Purse => PlayerDataManager.Instance.player;

    protected MapManager Map => interactionMenu.mapManager;
    protected Wanderer Player => interactionMenu.player;

    protected override bool Ticks => false;

    protected static void Play(UISound sound) => SoundManager.Instance.UI(sound);

    protected void JingleCoins() => SoundManager.Instance.Inventory(0, Map.mapCamera.Node.Position);
}
