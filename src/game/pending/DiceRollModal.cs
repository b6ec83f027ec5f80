namespace Vantrel.Game.Overworld.Encounters;

public partial class DiceRollModal : Component
{
    public static DiceRollModal Create() => GameManager.Instance.diceRollModal = new Widget("DiceRollModal") { Active = false }.Attach(new DiceRollModal());
}
