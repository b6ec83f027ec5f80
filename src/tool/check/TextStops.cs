using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>
/// Whether a line of the game's prose ends as a sentence does: on ".", "!", "?" or "…", which may sit inside closing quotes, brackets
/// and highlights, and may be followed by the price that a button shows after its words. What the hero does rather than says, a
/// button's "(Try to slip away)", is written in brackets and needs none.
/// </summary>
internal static partial class TextStops
{
    public static bool EndsOnStop(string text) => text.Length == 0 || Stop().IsMatch(text);

    /// <summary>Each line of the list that does not end on its stop, quoted as a fault.</summary>
    public static IEnumerable<string> Faults(IEnumerable<string?> lines) =>
        lines.OfType<string>().Where(line => !EndsOnStop(line)).Select(line => $"has a line without its stop: \"{line}\"");

    [GeneratedRegex(@"(?:[.!?…](?:[""')\]’”]|\[/[hi]\])*|^\([^()]*\))(?:\s*\{prc\})?\s*$")]
    private static partial Regex Stop();
}
