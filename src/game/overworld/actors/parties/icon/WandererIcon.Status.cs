namespace Vantrel.Game.Overworld.Actors;

// The badge and the two bars.
public sealed partial class WandererIcon
{
    // In the order of WandererStatus, as seen on the left side of a battle.
    private static readonly (string Art, Vector2 Position)[] Badges =
    [
        ("hidden", new(0f, 0.2f)),
        ("routing", new(0f, -0.22f)),
        ("prisoner", new(0f, 0.22f)),
        ("field-battle", new(0.05f, 0.64f)),
        ("raiding", new(-0.2f, -0.1f)),
        ("siege", new(0.05f, 0f)),
    ];

    private readonly SpriteRenderer statusIconSr;
    private readonly PartyBar healthBar = new("HealthBar", Theme.Health) { LocalPosition = new Vector2(0f, -0.74f) };
    private readonly PartyBar progressBar = new("ProgressBar", Theme.Accent) { LocalPosition = new Vector2(0f, -0.98f) };

    /// <summary>Share of the bar per second of map time.</summary>
    private float progressSpeed;

    public void SetStatusIcon(WandererStatus status, bool isOnTheLeft = true)
    {
        var (art, position) = Badges[(int)status];
        var facing = isOnTheLeft ? 1 : -1;
        statusIconSr.Node.Active = true;
        statusIconSr.Node.LocalPosition = position with { X = position.X * facing };
        statusIconSr.Sprite = Art(art);
        statusIconSr.FlipX = !isOnTheLeft;
        if (status is not (WandererStatus.FieldBattle or WandererStatus.Siege)) return;

        wanderer.lookDirection = facing;
        UpdateLookDirection();
    }

    public void HideStatusIcon() => statusIconSr.Node.Active = false;

    public void UpdateHealthBar(float percentage) => (healthBar.Active, healthBar.Value) = (true, percentage);

    public void HideHealthBar() => healthBar.Active = false;

    /// <summary>Sets the bar to be full at the end of the effect's last day, of which the current one is partly spent.</summary>
    public void StartProgressBar(float durationDaysLeft, float durationDays, bool isNew)
    {
        const float LeastSeconds = 0.01f;
        var dayLeft = wanderer.mapManager.GetDailySimulationTimerRemaining() / Utilities.dayDurationInSeconds;
        var daysToGo = durationDaysLeft - 1f + dayLeft;
        progressBar.Active = true;
        progressBar.Value = isNew ? 0f : 1f - daysToGo / durationDays;
        progressSpeed = (1f - progressBar.Value) / Math.Max(LeastSeconds, daysToGo * Utilities.dayDurationInSeconds);
    }

    public void UpdateProgressBar() => progressBar.Value += progressSpeed * Time.Delta;

    public void HideProgressBar() => progressBar.Active = false;
}
