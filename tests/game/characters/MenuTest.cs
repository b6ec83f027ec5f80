/*
 * Gives each widget test a canvas in a booted game and the means to tap, wait and read it. The
 * driver is created by a field initialiser, so it exists before the constructor adds the canvas to
 * the stage's scene. A derived test adds its widget to Canvas, works it through the helpers, and
 * has the driver's errors checked on Dispose.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>Works a widget on a bare canvas through real taps.</summary>
public abstract class MenuTest : IDisposable
{
    private readonly Driver driver = new(new DriveOptions { Boot = VantrelGame.Install });

    protected MenuTest() => Canvas = Stage.Scene.Add(new Canvas());

    protected static ContentDataManager Content => ContentDataManager.Instance;
    protected static FactionDataManager Factions => FactionDataManager.Instance;

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        // FailOnErrors may throw, and the using still disposes the driver when it does.
        using (driver) driver.FailOnErrors();
        GC.SuppressFinalize(this);
    }

    protected void Tap(params string[] controls)
    {
        foreach (string control in controls) driver.Tap(control);
    }

    protected void Frames(int count) => driver.RunFrames(count);

    protected void Expect(params string[] texts)
    {
        foreach (string text in texts) driver.Expect(text);
    }

    /// <summary>The first shown widget whose path ends so.</summary>
    protected T Find<T>(string path) where T : Widget => Canvas.ShownTree().OfType<T>().First(widget => widget.Path.EndsWith("/" + path, StringComparison.Ordinal));

    protected string ValueOf(string stepper) => Find<Stepper>(stepper).Value.PlainText;

    protected static Hopper Fighter()
    {
        // The manager is created only if none exists, so Fighter can be called several times in
        // one test.
        if (!EquipmentManager.Exists) EquipmentManager.Create(Stage.Scene, 16, 2);
        var hopper = Hopper.CreatePreview(Stage.Scene, FightSide.P1);
        hopper.Init(new CharacterData(), new InventoryData(), null);
        return hopper;
    }
}
