namespace Vantrel.Engine.UI;

/// <summary>
/// What a control, or a list's bar, is to the player at a moment: it, what it shows, what it acts on, and the page it
/// stands on. A press counts as aimed only at one that stays what it was while the pointer rested on it.
/// </summary>
/// <param name="Icon">The picture it shows; its frame, which follows the pointer, is no part of it.</param>
/// <param name="Page">Grows whenever a widget above the control shows, hides, gains or loses a child.</param>
internal readonly record struct Aim(Widget? Target, string? Text, string? Detail, Sprite? Icon, Delegate? Action, long Page);
