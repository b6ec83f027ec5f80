/*
 * Draws each sprite at 32 by 32 and reports it if all channels are zero or drawing throws.
 */
namespace Vantrel.Tool;

/// <summary>Every picture in the art folder can be read and draws something.</summary>
internal sealed class SpriteCheck : ICheck
{
    private const int ProbeSize = 32;

    public void Run(CheckReport report)
    {
        var sprites = Sprites.List();
        report.Count("sprites", sprites.Count);
        // The drawing runs in parallel, but the problems keep the sprites' order and are added by
        // the calling thread alone.
        report.Problems.AddRange(sprites.AsParallel().AsOrdered().Select(ProblemOf).OfType<string>());
    }

    private static string? ProblemOf(Sprite sprite)
    {
        try
        {
            return sprite.ToPixels(ProbeSize, ProbeSize).Any(channel => channel != 0) ? null : $"The sprite {sprite} is empty.";
        }
        catch (Exception fault)
        {
            return $"The sprite {sprite} cannot be drawn: {fault.Message}";
        }
    }
}
