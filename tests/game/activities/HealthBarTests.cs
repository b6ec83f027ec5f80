/*
 * Checks how the fight's bars turn numbers into what is drawn: the drain that trails behind a loss
 * of health or stamina, and the strength bars that compare the two sides' unit counts. Each test
 * puts the widget on the canvas and runs frames before it reads the drawn bars.
 */
namespace Vantrel.Tests.Game;

public sealed class HealthBarTests : MenuTest
{
    [Fact]
    public void AHealWipesTheHealthDrainButARisingStaminaLeavesItsOwn()
    {
        var bars = HealthBarUI.Create();
        Canvas.Add(bars.View);
        bars.Init(100, 100, 100, 100);
        bars.UpdateHealthBar(40);
        bars.UpdateStaminaBar(40);
        Frames(3);
        var (health, stamina) = (Find<Bar>("Health"), Find<Bar>("Stamina"));
        Assert.True(health.Trail > health.Value && stamina.Trail > stamina.Value, "both losses drain behind their bars");

        // Stamina rises only to 60, below a drain that is still falling from 100, so the drain has
        // to outlast this rise.
        bars.UpdateHealthBar(80);
        bars.UpdateStaminaBar(60);
        Frames(1);
        Assert.True(health.Trail <= health.Value, $"a healed bar keeps no drain above it ({health.Trail} over {health.Value})");
        Assert.True(stamina.Trail > stamina.Value, "stamina coming back leaves the drain where it was");
    }

    [Fact]
    public void TheHUDDrawsBothSidesStrengthFromTheStartingCountsAlone()
    {
        var hud = BattleHUD.Create(Stage.Scene);
        Canvas.Add(hud.Node).Active = true;
        hud.Init(4, 2);
        Frames(1);
        // The larger starting count fills its bar and the other is measured against it: 4 / 4 = 1
        // and 2 / 4 = 0.5.
        Assert.Equal((1f, 0.5f), (StrengthOf("P1Units"), StrengthOf("P2Units")));
    }

    /// <summary>
    /// Both sides name their bar "Strength", so only the side's node in the path tells them apart.
    /// </summary>
    private float StrengthOf(string side) =>
        Canvas.ShownTree().OfType<Bar>().First(bar => bar.Name == "Strength" && bar.Path.Contains($"/{side}/")).Value;
}
