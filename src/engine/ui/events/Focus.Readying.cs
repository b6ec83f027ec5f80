namespace Vantrel.Engine.UI;

// Keeping a choice ready: whatever opens or comes back into view shows the control that Enter takes.
public static partial class Focus
{
    /// <summary>How many of the controls that last had the keyboard are kept, to give it back to when a panel closes.</summary>
    private const int RecentKept = 16;

    /// <summary>Frames to wait before looking again for a choice to ready on a screen that shows none yet.</summary>
    private const int LookAgainFrames = 6;

    /// <summary>How many frames a screen that has just opened is given to show a control.</summary>
    private const int OpeningFrames = 30;

    /// <summary>The controls that last had the keyboard or the pointer's press, the newest last.</summary>
    private static readonly List<Control> recent = [];

    /// <summary>The screens that opened and have not yet had a choice readied in them, with the frame each opened in.</summary>
    private static readonly List<(View View, long Frame)> opened = [];

    private static readonly Predicate<(View View, long Frame)> Settled = IsSettled;

    /// <summary>The controls shown, gathered afresh for each look.</summary>
    private static readonly List<Control> shownControls = [];

    /// <summary>The control the keyboard stands on, once it has been in view there: covered after that, it is lost.</summary>
    private static Control? seen;

    /// <summary>The frame in which the keyboard was first seen to need a choice: what just opened is laid out only after it.</summary>
    private static long needSince = -1;

    private static long lookAgainFrame;

    /// <summary>The frame in which a screen last readied a choice of its own.</summary>
    private static long readiedFrame = -1;

    /// <summary>The pointer pressed a control: the keyboard sets out from it, though it does not stay highlighted.</summary>
    internal static void Touched(Control control) => Remember(control);

    private static void Remember(Control control)
    {
        EventSystemSelectionMemory.Remember(control);
        recent.Remove(control);
        if (recent.Count == RecentKept) recent.RemoveAt(0);
        recent.Add(control);
    }

    // Each frame the keys are the interface's, the keyboard is kept on a choice the player can see. A screen that opens over
    // what had it, in its place or beside it takes it with its first choice, unless it is a page of the same screen, as a
    // tab opens one. Where what had it is gone and nothing opened, as when a panel closes, the newest of the controls that
    // had it and are in view again takes it back, which is the one that opened the panel. A control the pointer pressed,
    // still in view, stays without it, so that it does not stay highlighted.
    private static void KeepAChoiceReady()
    {
        var anchor = Current ?? EventSystemSelectionMemory.lastSelectedGO;
        if (opened.Count > 0) opened.RemoveAll(Settled);
        if (anchor is { ActiveInHierarchy: true } && (TakesEnter(anchor) || seen != anchor))
        {
            // A choice just made ready may still be sliding into view.
            if (TakesEnter(anchor)) seen = anchor;
            needSince = -1;
            if (opened.Count > 0 && Time.Frame >= lookAgainFrame) Take(OpenedChoice());
            return;
        }
        if (needSince < 0) needSince = Time.Frame;
        if (Time.Frame == needSince || Time.Frame < lookAgainFrame) return;
        Take(OpenedChoice() ?? NewestInView(anchor) ?? FirstChoice());
    }

    private static void Take(Control? choice)
    {
        if (choice is null)
        {
            lookAgainFrame = Time.Frame + LookAgainFrames;
            return;
        }
        (Current, needSince) = (choice, -1);
        opened.Clear();
    }

    /// <summary>A screen has opened: unless it readies a choice of its own, it is given its first choice once it is laid out.</summary>
    internal static void Opened(View view)
    {
        // What opens along with a choice made ready, such as a picker beside the list it fills, leaves that choice be.
        if (readiedFrame == Time.Frame) return;
        // A page that opens within a screen still to be readied is part of it.
        if (opened.Exists(earlier => view.IsWithin(earlier.View))) return;
        opened.RemoveAll(earlier => earlier.View.IsWithin(view));
        opened.Add((view, Time.Frame));
    }

    // A screen has its choice once the keyboard is in it, or on a control of the screen that it is a page of.
    private static bool IsSettled((View View, long Frame) screen) =>
        !screen.View.ActiveInHierarchy || Time.Frame > screen.Frame + OpeningFrames
        || Current is { } current && (current.IsWithin(screen.View) || current.Enclosing<View>() is { } holder && screen.View.IsWithin(holder));

    // Of the screens just opened, the control in one of them that had the keyboard last; else the newest one's button bound
    // to Enter or Esc, so that a page's way back comes before the little button of a portrait that opened beside it; else
    // the newest one's first button.
    private static Control? OpenedChoice()
    {
        for (int i = recent.Count - 1; i >= 0; i--)
            if (IsReadyable(recent[i]) && IsInOpened(recent[i])) return recent[i];
        for (int i = opened.Count - 1; i >= 0; i--)
            if (opened[i].Frame < Time.Frame && BoundChoice(opened[i].View) is { } bound) return bound;
        for (int i = opened.Count - 1; i >= 0; i--)
            if (opened[i].Frame < Time.Frame && FirstButton(opened[i].View) is { } first) return first;
        return null;
    }

    private static bool IsInOpened(Control control)
    {
        foreach (var (view, frame) in opened)
            if (frame < Time.Frame && control.IsWithin(view)) return true;
        return false;
    }

    private static Control? NewestInView(Control? except)
    {
        for (int i = recent.Count - 1; i >= 0; i--)
            if (recent[i] != except && IsReadyable(recent[i])) return recent[i];
        return null;
    }

    /// <summary>
    /// A screen's first choice: its button bound to Enter, else the one bound to Esc, which loses nothing, else its first button.
    /// </summary>
    private static Control? FirstChoice(View? within = null) => BoundChoice(within) ?? FirstButton(within);

    private static Control? BoundChoice(View? within)
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Enter, Key.Escape])
        {
            var bound = within is null ? Shortcuts.Find(key) : LastBound(key, within);
            if (bound is not null && IsReadyable(bound)) return bound;
        }
        return null;
    }

    private static Button? LastBound(Key key, View within)
    {
        Canvas.AllShown(shownControls);
        for (int i = shownControls.Count - 1; i >= 0; i--)
            if (shownControls[i] is Button { Navigable: true } button && button.Shortcut == key && button.IsWithin(within) && button.IsReachable)
                return button;
        return null;
    }

    // A page whose controls are all of other kinds, such as sliders, or deliberate, such as a setting's arrows, gives it to
    // the screen it is part of; one whose buttons are still covered, as the panel over it goes, waits for them; one with no
    // control at all, such as a summary, has none. The keyboard looks for one every few frames while it has none, so the
    // look allocates nothing.
    private static Control? FirstButton(View? within)
    {
        Canvas.AllShown(shownControls);
        bool anyControl = false, anyButton = false;
        foreach (var control in shownControls)
        {
            if (!control.Navigable || within is not null && !control.IsWithin(within)) continue;
            bool isChoice = control is Button && MayReady(control);
            if (isChoice && control.IsReachable) return control;
            anyControl = true;
            anyButton |= isChoice;
        }
        if (within is null || !anyControl || anyButton) return null;
        return (within.Parent as Widget)?.Enclosing<View>() is { } whole ? FirstChoice(whole) : null;
    }

    // A text field takes the keys the game is steered with, so only the player's click or the screen itself gives it the keyboard.
    private static bool IsReadyable(Control control) => control is { Navigable: true, IsReachable: true } and not TextField && MayReady(control);
}
