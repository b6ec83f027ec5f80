namespace Vantrel.Game.Overworld.Encounters;

public partial class SelectionModal : Component;
