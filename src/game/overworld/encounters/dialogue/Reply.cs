namespace Vantrel.Game.Overworld.Encounters;

/// <summary>Something the player can say or do next.</summary>
/// <param name="Tint">Of the text, when it is to stand out.</param>
/// <param name="IsDeliberate">It pays, fights or attacks, or leads straight to a fight: Enter is never put on it unasked.</param>
/// <param name="IsGolden">The golden line: the one that the tracked quest leads to. Enter takes it, unless it is deliberate.</param>
public sealed record Reply(string Text, string Icon, bool Enabled = true, Color? Tint = null, bool IsDeliberate = false, bool IsGolden = false)
{
    /// <summary>The colour of its text, where it has one of its own: the golden line reads in gold.</summary>
    public Color? Color => IsGolden ? Utilities.accentColor : Tint;
}
