namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Something the player can say or do next.</summary>
/// <param name="Color">Of the text, when it is to stand out.</param>
public sealed record Reply(string Text, string Icon, bool Enabled = true, Color? Color = null);
