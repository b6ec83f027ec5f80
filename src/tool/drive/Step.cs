using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>One line of a script: a name, then words or quoted texts.</summary>
internal sealed partial class Step(string name, string[] arguments)
{
    public string Name => name;
    public int Count => arguments.Length;

    /// <summary>Null for a blank line or a comment.</summary>
    public static Step? Parse(string line)
    {
        string[] words = [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#')
            .Select(word => word.Groups["quoted"] is { Success: true } quoted ? quoted.Value.Replace("\\\"", "\"") : word.Value)];
        return words.Length == 0 ? null : new Step(words[0], words[1..]);
    }

    public string Text(int index) => index < Count ? arguments[index] : throw new DriveException($"\"{name}\" needs more arguments.");

    public float Number(int index) => ParseNumber(Text(index));

    /// <summary>Pixels from the top left, as in a screenshot, or percentages such as "50%".</summary>
    public Vector2 Point(int index) => new(Coordinate(index, Screen.Width), Screen.Height - Coordinate(index + 1, Screen.Height));

    /// <summary>A point, or a move from <paramref name="from"/> where both its numbers are signed ("+10% -2%": right and up).</summary>
    public Vector2 PointFrom(int index, Vector2 from) => Text(index) is ['+' or '-', ..] && Text(index + 1) is ['+' or '-', ..]
        ? from + new Vector2(Coordinate(index, Screen.Width), -Coordinate(index + 1, Screen.Height))
        : Point(index);

    /// <summary>One key, or several joined by "+".</summary>
    public Key[] Keys(int index) => [.. Text(index).Split('+').Select(ParseKey)];

    private static float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : throw new DriveException($"\"{text}\" is not a number.");

    private static Key ParseKey(string text)
    {
        var key = Enum.GetValues<Key>().FirstOrDefault(key =>
            text.Equals(key.ToString(), StringComparison.OrdinalIgnoreCase) || text.Equals(Keyboard.Caption(key), StringComparison.OrdinalIgnoreCase));
        return key != Key.None ? key : throw new DriveException($"There is no key \"{text}\".");
    }

    private float Coordinate(int index, float whole) => Text(index) is [.. var share, '%'] ? ParseNumber(share) / 100f * whole : Number(index);

    [GeneratedRegex("""
        "(?<quoted>(\\"|[^"])*)"|\S+
        """)]
    private static partial Regex Word();
}
