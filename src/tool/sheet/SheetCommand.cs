/*
 * Finds the sheet whose kind matches the first argument, lets it draw within a sandbox and saves
 * the pictures as one image. The third argument, the filter, is left to the sheets to read.
 */
namespace Vantrel.Tool;

/// <summary>Writes a contact sheet drawn by the game's renderer.</summary>
internal static class SheetCommand
{
    private static readonly ISheet[] Sheets =
    [
        new KitSheet(),
        new UnitSheet(),
        new ItemSheet(),
        new AnimationSheet(),
        new SpriteSheet("sprites", folder: ""),
        new SpriteSheet("icons", folder: "ui/icons"),
        new ScenerySheet(),
    ];

    public static string Usage => $"{string.Join('|', Sheets.Select(sheet => sheet.Kind))} OUT.png [FILTER]";

    public static int Run(Arguments arguments)
    {
        var (kind, path) = (arguments.Require(0, "The kind of sheet"), arguments.Require(1, "The file to write"));
        var sheet = Sheets.FirstOrDefault(sheet => sheet.Kind == kind) ?? throw new UsageException($"There is no sheet '{kind}'.");
        using var sandbox = new Sandbox();
        var pictures = sheet.Draw(arguments);
        // A filter that matches nothing ends as a usage error before Save is reached, so no file
        // is written at the path.
        if (pictures.Count == 0) throw new UsageException("There is nothing to show.");
        pictures.Save(path);
        Console.WriteLine($"{pictures.Count} pictures in {path}");
        return sandbox.ExitCode;
    }
}
