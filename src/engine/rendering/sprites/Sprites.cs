using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Engine.Rendering;

/// <summary>The sprites of the art folder, by path. Sprites never change, so one copy serves the whole process.</summary>
public static class Sprites
{
    private const string ArtFolder = "art/";
    private const string Extension = ".svg";
    private const int WhiteSize = 4;

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>A white square, one unit across, with its pivot at the centre.</summary>
    public static Sprite White { get; } = Sprite.FromPixels(
        "white", WhiteSize, WhiteSize, [.. Enumerable.Repeat(new Color32(255, 255, 255, 255), WhiteSize * WhiteSize)],
        new Vector2(WhiteSize / 2f), WhiteSize);

    public static Sprite Get(string name) =>
        TryGet(name, out var sprite) ? sprite : throw new ContentException(PathOf(name), "the file is missing");

    public static bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (Loaded.TryGetValue(name, out sprite)) return true;
        var path = Resources.FullPath(PathOf(name));
        if (name.Contains("..") || !File.Exists(path)) return false;
        sprite = Loaded.GetOrAdd(name, SvgHeader.Read(name, path));
        return true;
    }

    /// <summary>Every sprite in a folder and below it, in name order.</summary>
    public static List<Sprite> List(string folder = "") =>
        Resources.List(ArtFolder + folder, "*" + Extension).ConvertAll(path => Get(path[ArtFolder.Length..^Extension.Length]));

    /// <summary>
    /// Rasterises a folder into the disk cache in the background, for a view that shows <paramref name="unitsHigh"/> world
    /// units from the bottom of the screen to its top. Meant for the time a loading overlay is up.
    /// </summary>
    public static Task Preload(string folder, float unitsHigh)
    {
        if (!Display.IsOpen) return Task.CompletedTask;
        var pixelsPerUnit = Screen.Height / unitsHigh;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        return Task.Run(() => Parallel.ForEach(List(folder), options, sprite =>
        {
            var (width, height) = Detail.SizeAt(sprite, Detail.LevelFor(sprite, pixelsPerUnit / sprite.PixelsPerUnit));
            ((SvgPicture)sprite.Picture!).Bake(width, height);
        }));
    }

    internal static string PathOf(string name) => ArtFolder + name + Extension;
}
