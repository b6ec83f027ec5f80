/*
 * Checks that two marked places get two separate signs, in the same order from left to right,
 * however close together the places are. Markers are given functions that return positions, and
 * two frames are run before the signs are measured.
 */
namespace Vantrel.Tests.Game;

public sealed class WayMarkersTests : GameTest
{
    // Two things dropped on one spot, two side by side, and two well apart, which keep their signs right over them.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.2f)]
    [InlineData(-0.5f, 0.6f)]
    [InlineData(-2f, 2f)]
    public void EachThingSentForHasASignOfItsOwnOverIt(float left, float right)
    {
        var camera = Stage.Scene.Add("Camera", new Camera(size: 5f));
        var markers = Stage.Scene.Add("Markers", new WayMarkers(camera));
        markers.Mark(() => new Vector2(left, 0f), () => new Vector2(right, 0.1f));
        RunFrames(2);

        var signs = markers.Node.Children.Select(sign => sign.Get<SpriteRenderer>()!.Bounds).ToList();
        Assert.Equal(2, signs.Count);
        Assert.False(signs[0].Overlaps(signs[1]), $"The signs {signs[0]} and {signs[1]} lie on each other.");
        Assert.True(signs[0].Center.X < signs[1].Center.X);
        // Signs may slide apart only when the gap is no wider than a sign. If signs were 1 wide, a
        // gap of 0.2 would allow each up to 1 outwards, and a gap of 4 only the rounding of 0.01.
        float reach = right - left > signs[0].Width ? 0.01f : signs[0].Width;
        Assert.InRange(signs[0].Center.X, left - reach, left + 0.01f);
        Assert.InRange(signs[1].Center.X, right - 0.01f, right + reach);
    }
}
