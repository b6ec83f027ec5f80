namespace Vantrel.Game.App;

/// <summary>Shows short messages in a small stack, oldest on top, one at a time and on real time.</summary>
public sealed partial class NotificationManager : PersistentSingleton<NotificationManager>
{
    // As many in every lane, so that no notice loses its slot when the screen changes.
    private const int Slots = 2;
    private const float CoolDownSeconds = 0.66f;

    private readonly ToastStack stack = new(Slots);

    // The toasts waiting for their turn, oldest first, the three kept in step.
    private readonly Queue<NotificationType> queuedTypes = [];
    private readonly Queue<string> queuedTexts = [];
    private readonly Queue<float> queuedLifetimes = [];

    /// <summary>How opaque a toast's plate is once it has faded in.</summary>
    public float bgOpacity = 1f;

    /// <summary>Seconds a toast takes to fade in, and to fade out once its time is up.</summary>
    public float fadeInTimer = 0.25f, fadeOutTimer = 0.5f;

    /// <summary>Set each time a toast is shown, until <see cref="coolDownTimer"/> has run out: the next must wait till then.</summary>
    public bool coolDown;

    public float coolDownTimer;

    // Each slot, oldest first: its toast, whether it is in use, where it is (0 fading in, 1 holding, 2 fading out), the
    // seconds left of that, and how long it holds. Slots in use always come first, as the stack closes up from the top.
    private readonly ToastView?[] rects = new ToastView?[Slots];
    private readonly bool[] isAlives = new bool[Slots];
    private readonly int[] states = new int[Slots];
    private readonly float[] timers = new float[Slots], lifetimes = new float[Slots];

    /// <summary>The slots in use.</summary>
    public int activeCount { get; private set; }

    public static Sprite? GetIconFromType(NotificationType type) => UIManager.Instance.GetIcon(StyleOf(type).Icon);

    public static void PlayNotificationSound(NotificationType type) => SoundManager.Instance.Notification(StyleOf(type).Sound);

    public void DisplayNotification(NotificationType type, string text, float lifetime)
    {
        queuedTypes.Enqueue(type);
        queuedTexts.Enqueue(text);
        queuedLifetimes.Enqueue(lifetime);
        ShowNextIfThereIsRoom();
    }

    /// <summary>Drops the toasts that are still waiting for their turn.</summary>
    public void ClearQueue()
    {
        queuedTypes.Clear();
        queuedTexts.Clear();
        queuedLifetimes.Clear();
    }

    /// <summary>Takes the toast in that slot off the screen at once; those below move up, and one waiting may take its place.</summary>
    public void RemoveNotification(int index)
    {
        if (index < 0 || index >= Slots || !isAlives[index]) return;
        stack.PutAway(rects[index]!);
        for (int i = index; i < activeCount - 1; i++)
            (rects[i], isAlives[i], states[i], timers[i], lifetimes[i]) = (rects[i + 1], true, states[i + 1], timers[i + 1], lifetimes[i + 1]);
        activeCount--;
        (rects[activeCount], isAlives[activeCount]) = (null, false);
        ShowNextIfThereIsRoom();
    }

    /// <summary>Where the notices now shown are drawn, on the screen, added to the list given, for what must make way for them.</summary>
    public void ShownAreas(List<Rect> into)
    {
        for (int i = 0; i < activeCount; i++) into.Add(rects[i]!.PlateOnScreen);
    }

    /// <summary>While a screen with a lane of its own is shown, the toasts stand in it; the one shown last decides.</summary>
    internal void UseLane(ToastLane lane, bool inUse) => stack.UseLane(lane, inUse);

    protected override void OnCreate()
    {
        var canvas = Node.Add(new Canvas("Notifications", CanvasOrder.Toasts) { TakesInput = false });
        canvas.Add(stack.Layer);
    }

    protected override void OnUpdate()
    {
        if (coolDown && (coolDownTimer -= Time.UnscaledDelta) <= 0f) coolDown = false;
        ShowNextIfThereIsRoom();
        for (int i = 0; i < activeCount; i++)
            if (!Advance(i)) RemoveNotification(i--);
        stack.Update();
    }

    /// <summary>How long it took in the last frame to put the toasts where they stand; none while they stood as they were.</summary>
    internal double PlacementMilliseconds => stack.PlacementMilliseconds;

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
        if (coolDown || activeCount >= Slots || queuedTypes.Count == 0) return;
        var (type, text, lifetime) = (queuedTypes.Dequeue(), queuedTexts.Dequeue(), queuedLifetimes.Dequeue());
        (coolDown, coolDownTimer) = (true, CoolDownSeconds);
        PlayNotificationSound(type);

        var toast = stack.Take();
        (toast.Alpha, toast.PlateOpacity) = (0f, bgOpacity);
        toast.Icon.Sprite = GetIconFromType(type);
        toast.Text.Text = Utilities.FormatText(text);
        int slot = activeCount++;
        (rects[slot], isAlives[slot], states[slot], timers[slot], lifetimes[slot]) = (toast, true, 0, fadeInTimer, lifetime);
    }

    // A slot's frame on real time: it fades in, holds for its lifetime and fades out. False once it has faded out.
    private bool Advance(int slot)
    {
        var toast = rects[slot]!;
        timers[slot] -= Time.UnscaledDelta;
        bool running = timers[slot] > 0f;
        switch (states[slot])
        {
            case 0 when running:
                toast.Alpha = 1f - timers[slot] / fadeInTimer;
                break;
            case 0:
                (toast.Alpha, states[slot], timers[slot]) = (1f, 1, lifetimes[slot]);
                break;
            case 1 when !running:
                (states[slot], timers[slot]) = (2, fadeOutTimer);
                break;
            case 2 when running:
                toast.Alpha = timers[slot] / fadeOutTimer;
                break;
            case 2:
                return false;
        }
        return true;
    }
}
