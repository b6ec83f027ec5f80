/*
 * Plays scripts by turning each line into a call on the driver. The overload that takes a reader
 * goes through the lines in order and hands each to the overload that takes a string, which parses
 * it, looks up its first word in a table of delegates and runs the one it finds. Arguments are
 * converted only inside the delegates, so a malformed number or key shows up when its line is
 * reached, after the earlier steps have been carried out.
 */
namespace Vantrel.Tool;

/// <summary>The language of playthroughs: one step a line, "#" starts a comment.</summary>
internal static class Script
{
    private static readonly Dictionary<string, Action<Driver, Step>> Steps = new()
    {
        ["tap"] = (driver, step) =>
        {
            // Two words are read as x and y, so a name with a space needs quotes: tap New game
            // fails because "New" is not a number.
            if (step.Count == 2) driver.Tap(step.Point(0));
            else driver.Tap(step.Text(0));
        },
        // A name, or a point and the seconds (three words), and how many seconds apart the two clicks come, if not as in
        // the quickest double click.
        ["double"] = (driver, step) =>
        {
            // A point needs its seconds here: double 50% 50% has two words, so the first is taken
            // for a name and the second fails as a number.
            if (step.Count == 3) driver.DoubleTap(step.Point(0), step.Number(2));
            else driver.DoubleTap(step.Text(0), step.Count > 1 ? step.Number(1) : null);
        },
        ["drag"] = (driver, step) =>
        {
            // A named thing's position is known only once the driver has found it, so the end is
            // passed as a function of the start. With "+10% -2%" that end depends on the start.
            if (step.Count == 3) driver.Drag(step.Text(0), from => step.PointFrom(1, from));
            else driver.Drag(step.Point(0), step.PointFrom(2, step.Point(0)));
        },
        ["point"] = (driver, step) => driver.PointAt(step.Point(0)),
        ["wheel"] = (driver, step) => driver.Wheel(step.Number(0)),
        ["key"] = (driver, step) => driver.Hold(0f, step.Keys(0)),
        ["hold"] = (driver, step) => driver.Hold(step.Number(1), step.Keys(0)),
        ["press"] = (driver, step) => driver.SetKeys(true, step.Keys(0)),
        ["release"] = (driver, step) => driver.SetKeys(false, step.Keys(0)),
        ["type"] = (driver, step) => driver.Type(step.Text(0)),
        ["clipboard"] = (_, step) => Clipboard.Text = step.Text(0),
        ["wait"] = (driver, step) => driver.Wait(step.Number(0)),
        ["until"] = (driver, step) => driver.Until(step.Text(0), step.Number(1)),
        ["spar"] = (driver, step) => driver.Spar(step.Text(0), step.Number(1), [.. Enumerable.Range(2, step.Count - 2).Select(step.Keys)]),
        ["scene"] = (driver, step) => driver.AwaitScene(step.Text(0)),
        ["expect"] = (driver, step) => driver.Expect(step.Text(0)),
        ["absent"] = (driver, step) => driver.Absent(step.Text(0)),
        ["texts"] = (driver, _) => driver.Options.Output.WriteLine(ScreenReader.Describe()),
        ["shot"] = (driver, step) => driver.Shot(step.Text(0)),
        ["picture"] = (driver, _) => driver.RememberPicture(),
        ["dimmed"] = (driver, _) => driver.ExpectDimmed(),
        ["given"] = GivenSteps.Play,
        ["ledger"] = (_, step) => Ledger.Play(step.Text(0)),
        ["restart"] = (driver, _) => driver.Restart(),
        ["kill"] = (driver, _) => driver.Kill(),
    };

    /// <summary>A failure names the line and lists what was on screen.</summary>
    public static void Play(Driver driver, TextReader script, string name)
    {
        // Done once a script; lines played singly through the other overload carry on with the
        // ledger as it stands.
        Ledger.Play("forget");
        // Blank lines and comments are counted too, so the number in a failure matches the line in
        // the script.
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Play(driver, line);
            }
            catch (DriveException failure)
            {
                throw new DriveException($"{name}:{number}: {line.Trim()}\n{failure.Message}\n{ScreenReader.Describe()}");
            }
        }
    }

    public static void Play(Driver driver, string line)
    {
        if (Step.Parse(line) is not { } step) return;
        // Names match by exact case, so "Tap" is unknown.
        if (!Steps.TryGetValue(step.Name, out var run)) throw new DriveException($"The steps are: {string.Join(", ", Steps.Keys)}.");
        run(driver, step);
        // Checked after each step, so that a failure is pinned to the line that was just run.
        driver.FailOnErrors();
    }
}
