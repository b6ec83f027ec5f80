using Vantrel.Tool;

namespace Vantrel.Tests;

/// <summary>Works the game through real input, in the steps of a playthrough, so that a test can look behind the screen between them.</summary>
public abstract class ScriptedTest : IDisposable
{
    private readonly Driver driver = new(new DriveOptions { Boot = VantrelGame.Install });

    public virtual void Dispose()
    {
        using (driver) driver.FailOnErrors();
        GC.SuppressFinalize(this);
    }

    protected void Play(params string[] steps) => Script.Play(driver, new StringReader(string.Join('\n', steps)), "step");
}
