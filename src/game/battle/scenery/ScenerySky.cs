namespace Vantrel.Game.Battle;

/// <summary>What lies over the camera's flat sky colour: a deeper tone overhead, and the fog's colour along the horizon.</summary>
internal sealed class ScenerySky : Node
{
    private const float HalfWidth = 200f;

    private static readonly Color Overhead = new(0.72f, 0.8f, 0.92f);

    private readonly MeshRenderer zenith;
    private readonly MeshRenderer haze;

    public ScenerySky() : base("Sky")
    {
        zenith = Attach(Gradient.Upward(HalfWidth, "Sky", (2.7f, 0f), (4.2f, 1f), (12f, 1f)));
        haze = Attach(Gradient.Upward(HalfWidth, "Sky", (0.3f, 1f), (1.4f, 0.96f), (1.9f, 0.78f), (2.5f, 0.42f), (3f, 0.16f), (3.6f, 0f)));
    }

    public void SetColors(Color sky, Color fog) => (zenith.Color, haze.Color) = (sky * Overhead, fog);
}
