namespace Vantrel.Tool;

/// <summary>A control or a screen point that a name stands for, and what keeps it from being tapped, if anything.</summary>
internal sealed record TapTarget(Control? Control, Vector2 Point, string? Obstacle);
