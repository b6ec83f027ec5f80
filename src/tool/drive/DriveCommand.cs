/*
 * Plays one script from a file or standard input: the options become a DriveOptions, a Driver
 * starts the game with them, and the exit code is 0 if the script finishes, 1 if a DriveException
 * stops it.
 */
namespace Vantrel.Tool;

/// <summary>Plays a script against the real game.</summary>
internal static class DriveCommand
{
    public const string Usage = "FILE|- [--window] [--seed N] [--data DIR] [--size WxH] [--shots DIR]";

    public static int Run(Arguments arguments)
    {
        var file = arguments.Require(0, "The script");
        // Checked before the Driver exists, so a mistyped path never starts the game.
        if (file != "-" && !File.Exists(file)) throw new UsageException($"There is no script {file}.");
        using var reader = file == "-" ? Console.In : File.OpenText(file);
        using var driver = new Driver(ReadOptions(arguments));
        try
        {
            Script.Play(driver, reader, file);
            return 0;
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static DriveOptions ReadOptions(Arguments arguments)
    {
        var defaults = new DriveOptions();
        var (width, height) = arguments.Size("--size", defaults.Width, defaults.Height);
        // Without --data the folder stays null, which makes the Driver play in a temporary folder
        // and delete it when disposed.
        return new DriveOptions
        {
            Seed = arguments.Number("--seed", defaults.Seed),
            Width = width,
            Height = height,
            Window = arguments.Has("--window"),
            DataFolder = arguments.Text("--data"),
            ShotFolder = arguments.Text("--shots") ?? defaults.ShotFolder,
        };
    }
}
