/*
 * Gathers screenshots in memory and lays them out as one image when saved. The constructor sets
 * the screen to the size of a cell, so it must run before the pictures are taken. Save fills the
 * grid row by row in the order of capture and writes each caption under its picture.
 */
using SkiaSharp;
using Vantrel.Desktop;

namespace Vantrel.Tool;

/// <summary>A grid of captioned screenshots. Making one resizes the screen to a cell.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 20;
    private const float CaptionSize = 13f, NarrowestCaption = 0.75f;

    private static readonly SKColor Paper = new(0x22, 0x1a, 0x24);
    private static readonly SKColor Ink = new(0xe8, 0xe0, 0xd0);

    private readonly List<(Screenshot Shot, string Caption)> cells = [];
    private readonly int columns, cellWidth, cellHeight;

    public ContactSheet(int columns, int cellWidth, int cellHeight)
    {
        (this.columns, this.cellWidth, this.cellHeight) = (columns, cellWidth, cellHeight);
        Screen.Resize(cellWidth, cellHeight);
    }

    public int Count => cells.Count;

    /// <summary>Adds what the game shows now as the next cell.</summary>
    public void Capture(string caption) => cells.Add((ToolWindow.Shared.Capture(), caption));

    public void Save(string path)
    {
        var (pitchX, pitchY) = (cellWidth + Gap, cellHeight + CaptionHeight);
        // Rounds up: 9 cells in 8 columns make (9 + 7) / 8 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        // A sheet with fewer cells than columns is only as wide as its cells.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, cells.Count) * pitchX + Gap, rows * pitchY + Gap));
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (index, (shot, caption)) in cells.Index())
        {
            var (x, y) = (Gap + index % columns * pitchX, Gap + index / columns * pitchY);
            using var image = shot.ToImage();
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // A long caption is narrowed before it is cut, so that prices at the end still show.
            font.ScaleX = 1f;
            // Measured at full width, hence the reset above, as the font is shared by all cells.
            // The floor of 1 keeps an empty caption from dividing by zero.
            float width = Math.Max(font.MeasureText(caption), 1f);
            // In a cell 300 wide, a caption of 370 is scaled by 296 / 370 = 0.8 and fits whole.
            // One of 592 would need 0.5, stops at 0.75 and is cut.
            font.ScaleX = Math.Clamp((cellWidth - Gap) / width, NarrowestCaption, 1f);
            var fitting = caption[..font.BreakText(caption, cellWidth)];
            canvas.DrawText(fitting, x, y + cellHeight + CaptionSize + 1f, SKTextAlign.Left, font, ink);
        }
        using var sheet = surface.Snapshot();
        Screenshot.Save(sheet, path);
    }
}
