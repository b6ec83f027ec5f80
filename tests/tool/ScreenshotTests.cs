/*
 * Checks that Screenshot.Save, given a path it cannot write, throws an IOException whose message
 * holds that path.
 */
using SkiaSharp;
using Vantrel.Desktop;

namespace Vantrel.Tests;

public sealed class ScreenshotTests
{
    [Fact]
    public void APictureThatCannotBeWrittenNamesItsPath()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            using var bitmap = new SKBitmap(4, 4);
            using var image = SKImage.FromBitmap(bitmap);
            // The blocker is a file, so no picture can be created beneath it.
            var path = Path.Combine(blocker, "shot.png");

            Assert.Contains(path, Assert.Throws<IOException>(() => Screenshot.Save(image, path)).Message);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
