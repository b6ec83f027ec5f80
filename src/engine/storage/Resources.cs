using System.Text.Json;

namespace Vantrel.Engine.Storage;

/// <summary>The read-only files shipped in the content folder. Paths are relative to it and use "/".</summary>
public static class Resources
{
    private const string TextFolder = "resources";

    private static string? root;

    /// <summary>The nearest "content" folder at or above the program, unless the runtime was given another.</summary>
    public static string Root => root ??= Locate();

    public static string FullPath(string path) => Path.Combine(Root, path);
    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(FullPath(path)) : throw new ContentException(path, "the file is missing");

    public static T ReadJson<T>(string path, JsonSerializerOptions? options = null)
    {
        try
        {
            var text = ReadText(path);
            return (options is null ? Json.Read<T>(text) : JsonSerializer.Deserialize<T>(text, options))
                ?? throw new ContentException(path, "the file holds nothing");
        }
        catch (JsonException problem)
        {
            throw new ContentException(path, problem.Message, problem);
        }
    }

    /// <summary>The paths of the files in a folder and below it, in ordinal order. A missing folder is empty.</summary>
    public static List<string> List(string folder, string pattern = "*.json") => !Directory.Exists(FullPath(folder))
        ? []
        : [.. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    /// <summary>A named text resource, such as "SaveDefault" or "Actionworlds/Brar".</summary>
    public static string Text(string name) => ReadText(TextPath(name));

    public static string TextPath(string name) => $"{TextFolder}/{name}.json";

    /// <summary>The bare names of the text resources in a resource folder.</summary>
    public static List<string> TextNames(string folder) =>
        List($"{TextFolder}/{folder}").ConvertAll(path => Path.GetFileNameWithoutExtension(path));

    internal static void Reset(string? folder) => root = folder;

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate)) return candidate;
        }

        throw new ContentException("", $"the folder was not found at or above {AppContext.BaseDirectory}");
    }
}
