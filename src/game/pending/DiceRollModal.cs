namespace Vantrel.Game.Overworld.Encounters;

public partial class DiceRollModal : Component;
