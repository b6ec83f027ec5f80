/*
 * Works on the opening svg tag with regular expressions, without parsing the document. Read turns
 * its attributes into a Sprite whose SvgPicture loads the file again when pixels are needed.
 * WithViewport rewrites the same tag so that SvgPicture draws at the exact pixel size.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantrel.Engine.Rendering;

/// <summary>Reads a sprite's measures from the root element of its SVG file.</summary>
internal static partial class SvgHeader
{
    public static Sprite Read(string name, string path)
    {
        // Without a match this is empty, which is then reported as a missing viewBox.
        var root = RootElement().Match(File.ReadAllText(path)).Value;
        var box = Numbers("viewBox", 4) ?? throw Fault("it has no viewBox");
        var size = new Vector2(box[2], box[3]);
        // The attribute is in viewBox coordinates with y down, the result is from the bottom left.
        // With viewBox 10 20 100 50, a pivot of 30 60 becomes 20, 10.
        var pivot = Numbers("data-pivot", 2) is { } p ? new Vector2(p[0] - box[0], box[1] + size.Y - p[1]) : size / 2f;
        var pixelsPerUnit = Numbers("data-ppu", 1)?[0] ?? Sprite.DefaultPixelsPerUnit;
        var border = Numbers("data-border", 4) is { } b ? new Border(b[0], b[1], b[2], b[3]) : default;
        if (size.X <= 0f || size.Y <= 0f || pixelsPerUnit <= 0f) throw Fault("it has no size");
        return new Sprite(name, size, pivot, pixelsPerUnit, new SvgPicture(path), border);

        ContentException Fault(string problem) => new(Sprites.PathOf(name), problem);

        float[]? Numbers(string attribute, int count)
        {
            var match = Attribute().Matches(root).FirstOrDefault(m => m.Groups[1].Value == attribute);
            if (match == null) return null;
            var numbers = match.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToArray();
            // Parse gives NaN for bad text, so a malformed number fails here just like a wrong
            // count.
            if (numbers.Length == count && numbers.All(float.IsFinite)) return numbers;
            throw Fault($"{attribute} needs {count} number(s)");
        }
    }

    /// <summary>The same document, stretched over a viewport of the given pixels.</summary>
    public static string WithViewport(string text, int width, int height) => RootElement().Replace(text, root =>
        ViewportAttribute().Replace(root.Value, "")
            .Insert("<svg".Length, $" width=\"{width}\" height=\"{height}\" preserveAspectRatio=\"none\""), 1);

    private static float Parse(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;

    [GeneratedRegex("<svg\\s[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("([\\w-]+)=[\"']([^\"']*)[\"']")]
    private static partial Regex Attribute();

    /// <summary>
    /// The leading whitespace keeps attributes such as stroke-width from matching.
    /// </summary>
    [GeneratedRegex("\\s(width|height|preserveAspectRatio)=[\"'][^\"']*[\"']")]
    private static partial Regex ViewportAttribute();
}
