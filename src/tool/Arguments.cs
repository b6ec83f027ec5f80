/*
 * Reads a command's words by position or by option name. Plain words end at the first word that
 * starts with "--". The typed readers all go through Text, and give their fallback only when the
 * option is absent; a bad value throws a UsageException, which the program prints with the usage.
 */
using System.Globalization;

namespace Vantrel.Tool;

/// <summary>The words after a command's name. Plain words come first, then options such as "--seed 3".</summary>
internal sealed class Arguments(string[] words)
{
    private readonly string[] plain = [.. words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];

    public string? this[int index] => plain.ElementAtOrDefault(index);

    public string Require(int index, string meaning) => this[index] ?? throw new UsageException($"{meaning} is missing.");

    public bool Has(string option) => words.Contains(option);

    /// <summary>
    /// Null means the option is absent, while an option that ends the line throws. If it is
    /// repeated, the first one counts.
    /// </summary>
    public string? Text(string option) => !Has(option)
        ? null
        : words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new UsageException($"{option} needs a value.");

    public int Number(string option, int fallback) => Text(option) is not { } text
        ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"{option} needs a whole number.");

    /// <summary>
    /// The lower bound also turns away NaN, and IsFinite turns away infinity.
    /// </summary>
    public float Seconds(string option, float fallback) => Text(option) is not { } text
        ? fallback
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0f && float.IsFinite(seconds)
            ? seconds
            : throw new UsageException($"{option} needs a number of seconds, such as 0.25.");

    /// <summary>A size written as "1280x720".</summary>
    public (int Width, int Height) Size(string option, int width, int height)
    {
        if (Text(option) is not { } text) return (width, height);
        // The parses overwrite the fallback sizes, even with 0 on failure, but a failure throws
        // below. "1280x720x2" splits into three parts and fails.
        var isSize = text.Split('x') is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out width)
            && int.TryParse(h, CultureInfo.InvariantCulture, out height);
        return isSize && width > 0 && height > 0 ? (width, height) : throw new UsageException($"{option} needs a size like 1280x720.");
    }
}
