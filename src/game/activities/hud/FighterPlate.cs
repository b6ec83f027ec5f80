/*
 * Shows one side's active fighter and follows its health and stamina through events. Show moves
 * the plate, the bars and the marker from the old fighter to the new, and null clears them.
 */
namespace Vantrel.Game.Activities;

/// <summary>The name and bars of one side's active fighter, and the marker over its head.</summary>
internal sealed class FighterPlate : Widget
{
    private readonly Label nameText;
    private readonly HealthBarUI healthBar;
    private readonly Image plate;
    private Hopper? hopper;

    public FighterPlate(string name, bool mirrored) : base(name)
    {
        nameText = Kit.Label("Name", TextStyle.H3, mirrored ? TextAlign.Right : TextAlign.Left).OneLine();
        healthBar = HealthBarUI.Create(mirrored);
        plate = Add(Kit.Panel(nameText, healthBar.View).Spaced(2f).Padded(new Edges(26f, 16f, 26f, 24f)));
    }

    public HopperIndicator Indicator { get; } = new();

    public void Show(Hopper? shown)
    {
        // Detaches the old fighter first, or its wounds would go on moving these bars. Showing the
        // same fighter twice also leaves just one subscription.
        hopper?.healthUpdated -= healthBar.UpdateHealthBar;
        hopper?.staminaUpdated -= healthBar.UpdateStaminaBar;
        (hopper, plate.Active) = (shown, shown is not null);
        Indicator.SetHopper(shown);
        if (hopper is null) return;

        nameText.Text = hopper.character.name;
        // Sets the maximums that later updates are clamped to, and starts the bars without a drain
        // from the previous fighter's values.
        healthBar.Init(hopper.health, hopper.maxHealth, hopper.stamina, hopper.maxStamina);
        hopper.healthUpdated += healthBar.UpdateHealthBar;
        hopper.staminaUpdated += healthBar.UpdateStaminaBar;
    }
}
