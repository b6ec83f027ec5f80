namespace Vantrel.Tool;

/// <summary>One fight of the arena soak: whether the hero won it, and how long it took, in seconds.</summary>
internal readonly record struct ArenaFight(bool Won, float Seconds);
