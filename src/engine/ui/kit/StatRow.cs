/*
 * Lays a caption and a value side by side, where the caption grows into the spare width and so
 * pushes the value to the right edge.
 */
namespace Vantrel.Engine.UI;

/// <summary>A muted caption with its value at the right.</summary>
public sealed class StatRow : Widget
{
    public StatRow(string caption, string value) : base(caption)
    {
        (Flow, Gap) = (Flow.Row, Theme.Gap);
        Caption = Add(Kit.Label("Caption", TextStyle.Muted).OneLine().Says(caption).Grow());
        Value = Add(Kit.Label("Value", TextStyle.Strong, TextAlign.Right).OneLine().Says(value));
    }

    public Label Caption { get; }
    public Label Value { get; }
}
