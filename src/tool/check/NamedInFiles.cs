using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>Searches the game's source and its JSON content for names that are written out in full.</summary>
internal static class NamedInFiles
{
    private static readonly string Repository = Path.GetDirectoryName(Resources.Root)!;

    private static readonly (string File, string Text)[] Files =
        [.. Read("src/engine", "*.cs").Concat(Read("src/game", "*.cs")).Concat(Read("content", "*.json"))];

    /// <param name="pattern">Its group "name" captures what is named.</param>
    public static IEnumerable<(string File, string Name)> Find([StringSyntax(StringSyntaxAttribute.Regex)] string pattern) =>
        Files.SelectMany(file => Regex.Matches(file.Text, pattern).Select(match => (file.File, match.Groups["name"].Value))).Distinct();

    private static IEnumerable<(string, string)> Read(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Repository, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(Repository, file), File.ReadAllText(file)));
}
