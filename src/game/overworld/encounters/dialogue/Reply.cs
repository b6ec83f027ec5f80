namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Something the player can say or do next.</summary>
/// <param name="Color">Of the text, when it is to stand out.</param>
/// <param name="IsDeliberate">It pays, fights or attacks, or leads straight to a fight: Enter is never put on it unasked.</param>
public sealed record Reply(string Text, string Icon, bool Enabled = true, Color? Color = null, bool IsDeliberate = false)
{
    /// <summary>The golden line: the one that a quest leads to.</summary>
    public bool IsGolden => Color == Utilities.accentColor;
}
