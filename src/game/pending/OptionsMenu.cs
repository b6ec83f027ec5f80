/*
 * Closes as soon as it opens: Open raises closed before it returns.
 */
namespace Vantrel.Game.App;

public sealed class OptionsMenu : Component
{
    public event Action? closed;
    public static OptionsMenu Create() => new Widget("OptionsMenu").Attach(new OptionsMenu());
    public void Open() => closed?.Invoke();
}
