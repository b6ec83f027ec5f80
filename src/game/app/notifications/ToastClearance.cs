namespace Vantrel.Game.App;

/// <summary>Keeps notifications in the lower part of the screen while its menu, which is read from the top, is shown.</summary>
public sealed class ToastClearance : Component
{
    protected override bool Ticks => false;

    protected override void OnEnable() => NotificationManager.Instance.CountMenusToClear(1);

    protected override void OnDisable()
    {
        if (NotificationManager.Exists) NotificationManager.Instance.CountMenusToClear(-1);
    }
}
