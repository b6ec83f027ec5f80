namespace Vantrel.Game.Battle;

/// <summary>An action asked for by input. It is <paramref name="ready"/> once that input has been released.</summary>
public record struct HopperActiveAction(ActionType type, bool ready);
