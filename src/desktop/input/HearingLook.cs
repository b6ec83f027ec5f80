namespace Vantrel.Desktop;

/// <summary>What one look at the window's library tells of the presses that are heard and passed on to it.</summary>
internal enum HearingLook
{
    /// <summary>It holds the button as it was heard, or there is nothing to tell yet.</summary>
    Agrees,

    /// <summary>For the first time, it holds down a press that was heard and passed on: it follows them.</summary>
    Follows,

    /// <summary>It holds the button otherwise than it was heard; the next look decides.</summary>
    Disagrees,

    /// <summary>It has held the button otherwise than heard on two looks in a row, so its own handler has been put back.</summary>
    NoLongerHears,
}
