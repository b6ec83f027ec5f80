namespace Vantrel.Game.App;

/// <summary>
/// Keeps notifications off its menu while the menu is shown. A menu as tall as the screen is read from its title down, so the
/// toasts line up along the top edge, over the bars that the menu dims and clear of its title; a short dialog whose pages list
/// their rows from the top sends them to the foot of the screen instead.
/// </summary>
public sealed class ToastClearance(bool atTheFoot = false) : Component
{
    // Above the title of a menu as tall as the screen, with room for one toast.
    private const float TopEdge = 10f;

    protected override bool Ticks => false;

    internal void Place(Widget stack)
    {
        if (atTheFoot) stack.At(Anchors.Bottom, y: Theme.ScreenMargin);
        else stack.At(Anchors.Top, y: -TopEdge);
    }

    protected override void OnEnable() => NotificationManager.Instance.KeepClearOf(this, true);

    protected override void OnDisable()
    {
        if (NotificationManager.Exists) NotificationManager.Instance.KeepClearOf(this, false);
    }
}
