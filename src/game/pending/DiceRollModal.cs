/*
 * Answers a roll at once: Open raises closed with both flags false, so handlers must be subscribed
 * before it.
 */
namespace Vantrel.Game.Overworld.Encounters;

public partial class DiceRollModal : Component
{
    public event Action<bool, bool>? closed;
    public void Open(string title, SkillCheckInfo check, int rollSeed) => closed?.Invoke(false, false);
    public static DiceRollModal Create() => GameManager.Instance.diceRollModal = new Widget("DiceRollModal") { Active = false }.Attach(new DiceRollModal());
}
