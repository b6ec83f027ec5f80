namespace Vantrel.Tests;

public sealed class ActionCameraTests : BattleTest
{
    private const float Wide = 16f / 9f, Sway = 0.125f;

    /// <summary>Windows as wide as the fight is meant for, wider and narrower, against fighters at spacings that a wide
    /// window shows whole.</summary>
    public static TheoryData<int, int, float> WindowsAndSpacings
    {
        get
        {
            var cases = new TheoryData<int, int, float>();
            foreach (var (width, height) in new[] { (1280, 720), (2560, 1080), (1024, 768), (800, 600), (1280, 1024), (1080, 1080) })
                foreach (var spacing in new[] { 2f, 3f, 4f })
                    cases.Add(width, height, spacing);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(WindowsAndSpacings))]
    public void EveryWindowShowsBothFightersAsAWideOneDoesAndNoLessOfTheField(int width, int height, float spacing)
    {
        Screen.Resize(width, height);
        Settings.cameraZoom = 1;
        ActionworldDataManager.Instance.SaveData(new() { id = "Custom-1", minX = -10f, maxX = 10f, p1Spawn = spacing / 2f, p2Spawn = -spacing / 2f });
        Fight(new ActionData { p1 = Own(), p2 = Foes(), actionworldId = "Custom-1" });
        Time.Scale = 0f;
        RunSeconds(3f);

        var camera = Stage.Find<AWActivityManager>()!.actionCamera;
        var view = camera.cam.View;
        foreach (var fighter in new[] { Hoppers.p1Hoppers[0], Hoppers.p2Hoppers[0] })
        {
            var drawn = fighter.FigureBounds;
            Assert.True(drawn.Min.X >= view.Min.X && drawn.Max.X <= view.Max.X,
                $"{fighter.character.name} is drawn from {drawn.Min.X:0.00} to {drawn.Max.X:0.00}, the view runs from {view.Min.X:0.00} to {view.Max.X:0.00}.");
        }
        Assert.True(view.Size.X >= 2f * ActionCamera.BaseZoomedOutOrthSize * Wide - 0.01f, $"The field is {view.Size.X:0.00} wide.");
        // The scenery's ground reaches only a little below what a wide window sees at the farthest zoom, with its sway.
        Assert.True(view.Min.Y >= camera.offset.Y - camera.MaxZoomedOutOrthSize - Sway, $"The view reaches down to {view.Min.Y:0.00}.");
    }
}
