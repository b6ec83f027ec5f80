namespace Vantrel.Engine.UI;

/// <summary>The sprite paths of a button's states; null draws nothing.</summary>
/// <param name="LockedIsSelected">Shows a button that is not interactable as the current choice instead of greyed out.</param>
public sealed record ButtonLook(
    string? Normal, string? Hover, string? Pressed, string? Selected, string? Disabled, bool LockedIsSelected = false)
{
    public Sprite? SpriteFor(ButtonState state)
    {
        string? path = state switch
        {
            ButtonState.Hover => Hover,
            ButtonState.Pressed => Pressed,
            ButtonState.Selected => Selected,
            ButtonState.Disabled => Disabled,
            _ => Normal,
        };
        return path is null ? null : Sprites.Get(path);
    }
}
