namespace Vantrel.Engine.UI;

/// <summary>The five looks of a button.</summary>
public enum ButtonState { Normal, Hover, Pressed, Selected, Disabled }
