namespace Vantrel.Game.App;

/// <summary>
/// Where notifications would rather sit while its menu is shown; they still go elsewhere when that spot would hide what the
/// menu shows (<see cref="ToastPlacement"/>). A menu as tall as the screen is read from its title down, so the toasts line up
/// along the top edge, over the bars that the menu dims; a short dialog whose pages list their rows from the top sends them to
/// the foot of the screen instead.
/// </summary>
public sealed class ToastClearance(bool atTheFoot = false) : Component
{
    // Above the title of a menu as tall as the screen, with room for one toast.
    private const float TopEdge = 10f;

    protected override bool Ticks => false;

    /// <summary>The top middle of a stack so high on a screen so large, from the middle of the screen.</summary>
    internal Vector2 Preferred(Vector2 screen, float stackHeight) =>
        new(0f, atTheFoot ? -screen.Y / 2f + Theme.ScreenMargin + stackHeight : screen.Y / 2f - TopEdge);

    protected override void OnEnable() => NotificationManager.Instance.KeepClearOf(this, true);

    protected override void OnDisable()
    {
        if (NotificationManager.Exists) NotificationManager.Instance.KeepClearOf(this, false);
    }
}
