namespace Vantrel.Game.Activities;

/// <summary>
/// A fighter's health and stamina. What has just been lost drains away behind each bar, even while the game is paused. The
/// health trail follows every change, a heal too, so an old drain never lingers above a healed bar; the stamina trail only
/// follows a loss, since stamina comes back in small steps all the time.
/// </summary>
public sealed class HealthBarUI : Component
{
    private const float TrailSeconds = 0.5f;

    private readonly Gauge health, stamina;

    private HealthBarUI(bool mirrored)
    {
        (health, stamina) = (new Gauge(Kit.Bar("Health", Theme.Health, 30f), followsRises: true), new Gauge(Kit.Bar("Stamina", Theme.Stamina, 24f), followsRises: false));
        health.Bar.FillsFromRight = stamina.Bar.FillsFromRight = mirrored;
        stamina.Bar.Label.FontSize = 18f;
        View = Kit.Column(health.Bar, stamina.Bar).Named("HealthBar").Spaced(5f);
    }

    public Widget View { get; }

    public static HealthBarUI Create(bool mirrored = false)
    {
        var bars = new HealthBarUI(mirrored);
        return bars.View.Attach(bars);
    }

    public void Init(int currentHealth, int maxHealth, int currentStamina, int maxStamina)
    {
        health.Reset(currentHealth, maxHealth);
        stamina.Reset(currentStamina, maxStamina);
    }

    public void UpdateHealthBar(int health) => this.health.Change(health);

    public void UpdateStaminaBar(int stamina) => this.stamina.Change(stamina);

    protected override void OnUpdate()
    {
        health.Drain();
        stamina.Drain();
    }

    private sealed class Gauge(Bar bar, bool followsRises)
    {
        private int max;
        private float trailStart, trailEnd, trailAge;

        public Bar Bar => bar;

        public void Reset(int value, int max)
        {
            this.max = max;
            Show(value);
            bar.Trail = trailStart = trailEnd = bar.Value;
        }

        public void Change(int value)
        {
            float before = bar.Value;
            Show(value);
            if (bar.Value < before || (followsRises && bar.Value != before)) (trailStart, trailEnd, trailAge) = (before, bar.Value, 0f);
        }

        public void Drain() => bar.Trail = Calc.Lerp(trailStart, trailEnd, (trailAge += Time.UnscaledDelta) / TrailSeconds);

        private void Show(int value)
        {
            value = Calc.Clamp(value, 0, max);
            (bar.Value, bar.Label.Text) = (Calc.InverseLerp(0f, max, value), $"{value:n0} / {max:n0}");
        }
    }
}
