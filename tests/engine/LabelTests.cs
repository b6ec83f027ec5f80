/*
 * Lays out one two-line label on a canvas by running frames, then measures the rectangles from
 * DrawnLines against the label's own CanvasRect. Three cases show the whole text under the three
 * top alignments, and the fourth reveals four characters. Y grows upward, so a lower line has the
 * smaller Bottom.
 */
namespace Vantrel.Tests.Engine;

public class LabelTests : EngineTest
{
    // A line is drawn only as wide as its characters, where the label's alignment puts it; a character not yet revealed keeps
    // its room but is no part of the line.
    [Theory]
    [InlineData(TextAlign.Top, int.MaxValue, 2)]
    [InlineData(TextAlign.TopLeft, int.MaxValue, 2)]
    [InlineData(TextAlign.TopRight, int.MaxValue, 2)]
    [InlineData(TextAlign.Top, 4, 1)]
    public void EachLineIsDrawnAsWideAsItsCharacters(TextAlign alignment, int revealed, int lines)
    {
        var label = Stage.Scene.Add(new Canvas()).Add(Kit.Label("Speech").Says("A first line, the longer one\nand a short one")
            .Set(shown => (shown.Alignment, shown.Revealed) = (alignment, revealed)).Wide(900f).High(300f).Centered());
        RunFrames();

        var box = label.CanvasRect;
        var drawn = label.DrawnLines();
        Assert.Equal(lines, drawn.Count);
        Assert.All(drawn, line => Assert.True(box.Contains(line.Min) && box.Contains(line.Max), $"{line} is outside {box}"));
        Assert.True(drawn[0].Top > box.Top - label.FontSize * 1.5f, $"{drawn[0]} does not start at the top of {box}");
        // Top has no side edge to compare, so its 0 passes the next check and its centring is
        // tested at the end.
        float edge = alignment switch { TextAlign.TopLeft => drawn[0].Left - box.Left, TextAlign.TopRight => box.Right - drawn[0].Right, _ => 0f };
        Assert.Equal(0f, edge, 1f);
        if (lines == 1) Assert.True(drawn[0].Width < label.FontSize * 3f, $"{drawn[0]} is wider than four letters");
        else Assert.True(drawn[1].Width < drawn[0].Width && drawn[1].Bottom < drawn[0].Bottom, $"{drawn[1]} is not a shorter line under {drawn[0]}");
        // With four characters shown the line sits off centre, because the hidden ones keep their
        // room, so only the full text is checked for centring.
        if (alignment == TextAlign.Top && lines == 2) Assert.All(drawn, line => Assert.Equal(box.Center.X, line.Center.X, 1f));
    }
}
