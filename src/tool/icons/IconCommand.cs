/*
 * Boots a driven game at the requested size, dresses a fighter through an IconGenerator and saves
 * what the window shows once per take. The options go into the generator's fields before the loop
 * starts. Each take then presses Space, waits for the stance to settle and stops on logged errors
 * before it saves, so a failed take leaves no picture.
 */
namespace Vantrel.Tool;

/// <summary>Writes pictures of one person or unit, dressed and armed. Several takes are written as OUT-1.png, OUT-2.png and so on.</summary>
internal static class IconCommand
{
    public const string Usage = "ID OUT.png [--faction N] [--level N] [--seed N] [--sheathed] [--takes N] [--size WxH]";

    /// <summary>Seconds for the fighter to settle into its stance.</summary>
    public const float SettleSeconds = 0.3f;

    private const int Side = 512;

    public static int Run(Arguments arguments)
    {
        var (id, path) = (arguments.Require(0, "The id of a person or unit"), arguments.Require(1, "The file to write"));
        var (width, height) = arguments.Size("--size", Side, Side);
        using var driver = new Driver(new DriveOptions { Boot = VantrelGame.Install, Width = width, Height = height });

        var generator = IconGenerator.Create();
        if (!generator.Choose(id)) throw new UsageException($"There is no person or unit '{id}'.");
        (generator.factionId, generator.levelOverride) = (arguments.Number("--faction", -1), arguments.Number("--level", 0));
        (generator.seed, generator.weaponsSheathed) = (arguments.Number("--seed", -1), arguments.Has("--sheathed"));
        // Generate indexes the factions with this number, so it must stay below their count. A
        // number below 0 passes, and gives a random colour.
        if (generator.factionId >= FactionDataManager.Instance.factions.Length) throw new UsageException($"There is no faction {generator.factionId}.");

        int takes = arguments.Number("--takes", 1);
        for (int take = 1; take <= takes; take++)
        {
            // From the second take on no input has changed, so only the key press makes the
            // generator dress the fighter again.
            driver.Hold(0f, Key.Space);
            driver.Wait(SettleSeconds);
            driver.FailOnErrors();
            ToolWindow.Shared.Capture().Save(takes == 1 ? path : $"{Path.ChangeExtension(path, null)}-{take}.png");
        }
        return 0;
    }
}
