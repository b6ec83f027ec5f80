namespace Vantrel.Game.App;

/// <summary>Shows short messages in a small stack, oldest on top, one at a time and on real time.</summary>
public sealed partial class NotificationManager : PersistentSingleton<NotificationManager>
{
    // As many in every lane, so that no notice loses its slot when the screen changes.
    private const int Slots = 2;
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.5f;
    private const float CoolDownSeconds = 0.66f;

    private readonly ToastStack stack = new(Slots);
    private readonly Queue<(NotificationType Type, string Text, float Lifetime)> queued = [];
    private float coolDownTimer;

    public static Sprite? GetIconFromType(NotificationType type) => UIManager.Instance.GetIcon(StyleOf(type).Icon);

    public static void PlayNotificationSound(NotificationType type) => SoundManager.Instance.Notification(StyleOf(type).Sound);

    public void DisplayNotification(NotificationType type, string text, float lifetime)
    {
        queued.Enqueue((type, text, lifetime));
        ShowNextIfThereIsRoom();
    }

    /// <summary>Drops the toasts that are still waiting for their turn.</summary>
    public void ClearQueue() => queued.Clear();

    /// <summary>While a screen with a lane of its own is shown, the toasts stand in it; the one shown last decides.</summary>
    internal void UseLane(ToastLane lane, bool inUse) => stack.UseLane(lane, inUse);

    protected override void OnCreate()
    {
        var canvas = Node.Add(new Canvas("Notifications", CanvasOrder.Toasts) { TakesInput = false });
        canvas.Add(stack.Layer);
    }

    protected override void OnUpdate()
    {
        coolDownTimer -= Time.UnscaledDelta;
        ShowNextIfThereIsRoom();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        stack.Update();
        PlacementMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>How long it took in the last frame to put the toasts where they stand.</summary>
    internal double PlacementMilliseconds { get; private set; }

    private static (string Icon, int Sound) StyleOf(NotificationType type) => type switch
    {
        NotificationType.Kill => ("sword-blood", 0),
        NotificationType.SiegeStarted => ("raid", 0),
        NotificationType.Conquest or NotificationType.RaidStarted => ("raid", 4),
        NotificationType.Discovery => ("eye", 5),
        NotificationType.RelationsIncreased => ("dove", 11),
        NotificationType.RelationsDecreased => ("dove", 10),
        NotificationType.LevelUp => ("level-up", 7),
        NotificationType.QuestAdded => ("quest", 1),
        NotificationType.QuestCompleted => ("quest", 2),
        NotificationType.QuestFailed => ("quest", 3),
        NotificationType.SkillIncreased => ("exclamation", 6),
        NotificationType.NewAcquaintance => ("handshake", 14),
        NotificationType.Prisoner => ("prisoner", 0),
        NotificationType.Achievement => ("unlock", 7),
        _ => ("exclamation", 0),
    };

    private void ShowNextIfThereIsRoom()
    {
        if (coolDownTimer > 0f || stack.Count >= Slots || !queued.TryDequeue(out var next)) return;
        coolDownTimer = CoolDownSeconds;
        PlayNotificationSound(next.Type);

        var toast = stack.Add(new ToastView { Alpha = 0f });
        toast.Icon.Sprite = GetIconFromType(next.Type);
        toast.Text.Text = Utilities.FormatText(next.Text);
        new Sequence(toast).Unscaled()
            .Append(toast.TweenAlpha(1f, FadeInSeconds))
            .Pause(next.Lifetime)
            .Append(toast.TweenAlpha(0f, FadeOutSeconds).Eased(Ease.Linear))
            .OnComplete(toast.Destroy);
    }
}
