namespace Vantrel.Game.App;

/// <summary>A page of the options. It binds each row to a value once, and redraws them all whenever one changes.</summary>
internal abstract class OptionsPage : Component
{
    private Action? redraw;

    protected static SettingsData Settings => SettingsManager.Instance.settingsData;

    /// <summary>Fills the rows, silently.</summary>
    public virtual void Open() => Redraw();

    /// <summary>Steps a value, wrapping round at both ends of its range.</summary>
    protected static int Step(int value, int by, int min, int max) => value + by > max ? min : value + by < min ? max : value + by;

    protected static int Step(int index, int by, string[] names) => Step(index, by, 0, names.Length - 1);

    /// <summary>A stored value outside the list goes by the last name.</summary>
    protected static string NameOf(int index, string[] names) => names.ElementAtOrDefault(index) ?? names[^1];

    protected void Redraw() => redraw?.Invoke();

    protected void Bind(Stepper row, Func<string> text, Action<int> change)
    {
        redraw += () => row.Text = text();
        row.Stepped += direction => Change(change, direction);
    }

    protected void Bind(Toggle row, Func<bool> value, Action<bool> change)
    {
        redraw += () => row.SetSilently(value());
        row.Changed += isOn => Change(change, isOn);
    }

    protected void Bind(VolumeRow row, Func<int> value, Action<int> change)
    {
        redraw += () => row.Show(value());
        row.Slider.Changed += volume => Change(change, Calc.Round(volume));
    }

    private void Change<T>(Action<T> change, T value)
    {
        change(value);
        Redraw();
        SoundManager.Instance.UI(UISound.Click);
    }
}
