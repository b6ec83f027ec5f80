namespace Vantrel.Game.App;

/// <summary>Keeps notifications in the lower part of the screen while its menu, which is read from the top, is shown.</summary>
public sealed class ToastClearance(float bottomMargin = ToastClearance.AboveBottomButtons) : Component
{
    /// <summary>Above the row of buttons along the foot of a menu as tall as the screen.</summary>
    public const float AboveBottomButtons = 136f;

    public float BottomMargin => bottomMargin;

    protected override bool Ticks => false;

    protected override void OnEnable() => NotificationManager.Instance.KeepClearOf(this, true);

    protected override void OnDisable()
    {
        if (NotificationManager.Exists) NotificationManager.Instance.KeepClearOf(this, false);
    }
}
