using Vantrel.Desktop;

namespace Vantrel.Tool;

/// <summary>The two yardsticks that other figures are divided by: what the libraries cost with no engine on top.</summary>
internal sealed class FloorBench : IBench
{
    public string Name => "floor";

    public static DrawYardstick OpenDrawYardstick()
    {
        _ = ToolWindow.Shared;
        return new DrawYardstick();
    }

    public static double DrawMilliseconds()
    {
        using var yardstick = OpenDrawYardstick();
        return Bench.Median(yardstick.Draw);
    }

    public static double PhysicsMilliseconds() => Bench.Median(new PhysicsYardstick().Step, runs: 600);

    public void Run(Sandbox sandbox)
    {
        Bench.Print("floor.draw", DrawMilliseconds(), "ms");
        Bench.Print("floor.physics", PhysicsMilliseconds(), "ms");
    }
}
