/*
 * Words the notices about the player, such as quests, skills, gold and full bags. Each public
 * method builds its text and hands it to DisplayNotification with a type and a duration, through
 * SimpleText for the Generic type or through Post for a more specific one. Nothing is remembered
 * here, so reporting one event twice asks for two notices.
 */
using static Vantrel.Game.Data.Utilities;

namespace Vantrel.Game.App;

// What happens to the player.
public sealed partial class NotificationManager
{
    private const float UsualSeconds = 3f;
    private const float BriefSeconds = 1f;
    private const float AchievementSeconds = 4f;

    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void SimpleText(string message, float duration = UsualSeconds) => DisplayNotification(NotificationType.Generic, message, duration);

    public void QuestAdded(string questName) => Post(NotificationType.QuestAdded, "New Quest: " + questName);
    public void QuestCompleted(string questName) => Post(NotificationType.QuestCompleted, "Quest Completed: " + questName);
    public void QuestFailed(string questName) => Post(NotificationType.QuestFailed, "Quest Failed: " + questName);
    public void PlayerLevelledUp() => Post(NotificationType.LevelUp, "You have leveled up!");
    public void PlayerMadePolicyChanges() => SimpleText("You made changes to the faction policy!");
    public void PlayerMadeNewAcquaintance(string npcName) => Post(NotificationType.NewAcquaintance, "New acquaintance: " + npcName);
    public void PlayerGoldChanged(int change) => AmountChanged(change, "You spent", "<sprite name=gold>");
    public void PlayerMoraleChanged(int change) => AmountChanged(change, "You lost", "<sprite name=morale>");

    /// <summary>
    /// No sum is done here: newLevel is the level after the increase, so 12 and 2 read "increased
    /// to 12 (+2)". The plus sign is fixed text, which suits only a positive increase.
    /// </summary>
    public void SkillIncreased(Skill skill, int newLevel, int increase) =>
        Post(NotificationType.SkillIncreased, $"{skill} increased to {newLevel} {Colored($"(+{increase})", goodColor)}");

    /// <summary>
    /// An achievement with an empty title is announced by its id.
    /// </summary>
    public void AchievementUnlocked(AchievementData achievement) =>
        Post(NotificationType.Achievement, "Achievement Unlocked: " + (achievement.title is "" ? achievement.id : achievement.title), AchievementSeconds);

    public void PlayerRecruitedRetinueUnit(GenUnitData genUnit) => SimpleText($"You recruited {genUnit.GetName()} to your retinue!");

    public void NoInventorySpace(bool toDiscard = false) => SimpleText(toDiscard ? "No space to discard items!" : "No inventory space!", BriefSeconds);
    /// <summary>
    /// The character must be set, since its name is read at once.
    /// </summary>
    public void NoInventorySpace(MapCharacterData mapCharacter) => NoInventorySpace(mapCharacter.character!, mapCharacter.factionId);
    public void NoInventorySpace(ActionCharacterData actionCharacter) => NoInventorySpace(actionCharacter.character, actionCharacter.factionId);

    private static string InFactionColor(string text, int factionId) => Colored(text, Factions.GetFactionColor(factionId));

    private void NoInventorySpace(CharacterData owner, int factionId) =>
        SimpleText(InFactionColor(owner.name, factionId) + " has no inventory space!", BriefSeconds);

    /// <summary>
    /// The sign picks the wording, and zero posts nothing. A loss is negated before it is shown, so
    /// -50 for gold reads "You spent 50" and not "-50".
    /// </summary>
    private void AmountChanged(int change, string lossPhrase, string icon)
    {
        if (change > 0) SimpleText($"You gained {Colored($"{change:n0}", goodColor)} {icon}");
        else if (change < 0) SimpleText($"{lossPhrase} {Colored($"{-change:n0}", badColor)} {icon}");
    }

    private void Post(NotificationType type, string text, float seconds = UsualSeconds) => DisplayNotification(type, text, seconds);
}
