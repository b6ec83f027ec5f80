/*
 * Draws a folder's sprites through one camera and one renderer, which are added to the stage once
 * and then pointed at sprite after sprite, with a capture after each.
 */
namespace Vantrel.Tool;

/// <summary>The sprites of a folder whose paths contain the filter, each fitted to its cell, with blue for the key colours.</summary>
internal sealed class SpriteSheet(string kind, string folder) : ISheet
{
    private const int CellSize = 150;
    private const int Columns = 12;
    private const float Margin = 1.1f;

    private static readonly Color Backdrop = Color.Hex("#7c8794");
    private static readonly Color[] Blues = [Color.Hex("#78a4e0"), Color.Hex("#4274bc"), Color.Hex("#2c5494"), Color.Hex("#1c3868")];

    public string Kind => kind;

    public ContactSheet Draw(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size", CellSize, CellSize);
        // A wider cell means fewer columns: 150 gives 12 and 300 gives 6, while beyond 1800 the
        // division gives 0, which is raised to 1.
        var sheet = new ContactSheet(Math.Max(1, Columns * CellSize / width), width, height);
        var camera = Stage.Scene.Add("Camera", new Camera { Background = Backdrop });
        var renderer = Stage.Scene.Add("Sprite", new SpriteRenderer { Material = Material.Default.WithPalette(Blues) });
        foreach (var sprite in Sprites.List(folder).Where(sprite => sprite.Name.Contains(arguments[2] ?? "")))
        {
            renderer.Sprite = sprite;
            camera.Node.Position = sprite.Bounds.Center;
            // Dividing the X extent by the aspect makes it comparable with the Y extent, and the
            // larger wins so that both fit. At aspect 1, extents of 2 by 1 give 2.2.
            camera.Size = MathF.Max(sprite.Bounds.Extents.X / camera.Aspect, sprite.Bounds.Extents.Y) * Margin;
            sheet.Capture(sprite.ShortName);
        }
        return sheet;
    }
}
