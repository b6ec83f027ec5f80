namespace Vantrel.Desktop;

/// <summary>
/// Puts a button handler of ours in the place of the window's library's own, which it passes every report on to, and judges
/// from what the library holds at each look whether that still works. The native call that swaps the handlers is given to it,
/// so that what it decides can be tried without a window.
/// </summary>
/// <param name="setHandler">Sets the window's button handler, 0 for none, and gives back the one it replaces.</param>
internal sealed class ButtonHearing(Func<nint, nint> setHandler)
{
    /// <summary>Looks in a row at which the window's library holds the button otherwise than was heard, before it is believed.</summary>
    private const int DisagreeingLooks = 2;

    private int disagreements;
    private bool isFollowed, heldFromBefore;

    public bool IsListening { get; private set; }

    /// <summary>The library's own handler, which every report is passed on to.</summary>
    public nint PassOn { get; private set; }

    /// <summary>The button as it was last heard.</summary>
    public bool IsDown { get; private set; }

    /// <param name="handler">Ours.</param>
    /// <param name="libraryHoldsDown">Whether the library holds the button down as ours takes over.</param>
    /// <returns>Why the presses cannot be heard, or null once they are.</returns>
    public string? Listen(nint handler, bool libraryHoldsDown)
    {
        PassOn = setHandler(handler);
        if (PassOn != 0)
        {
            (IsListening, heldFromBefore) = (true, libraryHoldsDown);
            return null;
        }

        // The library always hears the button itself, so no handler before ours means that the call did not reach its window.
        setHandler(0);
        return "The button handler found in the window's library did not reach the window";
    }

    public void Hear(bool down) => (IsDown, heldFromBefore) = (down, false);

    /// <summary>Given whether the window's library holds the button down now, says whether it still hears what is passed on.</summary>
    public HearingLook Look(bool libraryHoldsDown)
    {
        if (!IsListening) return HearingLook.Agrees;
        // A press held since before ours listened went to the library's own handler: until it is let go it tells nothing.
        if (heldFromBefore && libraryHoldsDown) return HearingLook.Agrees;
        heldFromBefore = false;
        if (libraryHoldsDown != IsDown)
        {
            if (++disagreements < DisagreeingLooks) return HearingLook.Disagrees;
            setHandler(PassOn);
            IsListening = false;
            return HearingLook.NoLongerHears;
        }

        disagreements = 0;
        if (!IsDown || isFollowed) return HearingLook.Agrees;
        isFollowed = true;
        return HearingLook.Follows;
    }
}
