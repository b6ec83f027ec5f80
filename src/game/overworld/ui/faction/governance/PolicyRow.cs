/*
 * Draws one policy as a scale with a marker and reports nothing by itself: its owner wires the
 * three buttons and calls Show with the step to display. The constructor builds the parts that
 * stay fixed, while Show moves the marker, switches the arrows and colours the poles. The row
 * keeps no step of its own, so it has to be shown again after each change.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>A policy's notched scale under the names of its poles, between two arrows.</summary>
internal sealed class PolicyRow : Widget
{
    private const float TrackHeight = 10f, MarkerSize = 26f, NotchSize = 4f;

    private readonly Label negative, positive;
    private readonly Image marker = new Image("Indicator", Theme.Sprite("diamond")).Sized(MarkerSize).At(Anchors.Center);

    public PolicyRow(int index, Policy policy) : base($"Behavior_{index}")
    {
        (Flow, Gap) = (Flow.Row, 4f);
        negative = Kit.Label("NegativeText", TextStyle.Small).OneLine().Says(policy.NegativePole).Grow();
        positive = Kit.Label("PositiveText", TextStyle.Small, TextAlign.Right).OneLine().Says(policy.PositivePole);

        // Makes notches for steps 1 to 9 only; the two ends of the track stand for steps 0 and 10.
        var notches = Enumerable.Range(1, Policy.MaxStep - 1).Select(Notch);
        var track = new Image("Track", Theme.Sprite("rounded")).Tinted(Theme.PortraitBackground).High(TrackHeight).With([.. notches, marker]);
        Gauge.With(Kit.Column(Kit.Row(negative, positive), track.Margined(new Edges(4f, 0f))).Spaced(5f).Grow());
        this.With(Decrease.Centered(), Gauge.Grow(), Increase.Centered());
    }

    public Button Decrease { get; } = Kit.ArrowButton("DecreaseBtn", pointsRight: false);
    public Button Increase { get; } = Kit.ArrowButton("IncreaseBtn", pointsRight: true);

    public Button Gauge { get; } = Kit.ListButton("BG").Looking(TargetRows.Look).Padded(new Edges(14f, 4f, 14f, 14f))
        .Set(button => button.ClicksWhenSelected = true);

    /// <summary>
    /// An arrow goes dead at its own end of the scale, and both do when changes are not allowed. At
    /// the middle step, 5, neither pole is highlighted; at 4 the negative one is, at 6 the positive
    /// one.
    /// </summary>
    public void Show(int step, bool canMakeChanges)
    {
        marker.Anchor = PlaceOf(step);
        (Decrease.Interactable, Increase.Interactable) = (canMakeChanges && step > 0, canMakeChanges && step < Policy.MaxStep);
        (negative.Color, positive.Color) = (PoleColor(step < Policy.MaxStep / 2), PoleColor(step > Policy.MaxStep / 2));
    }

    private static Color PoleColor(bool isFavored) => isFavored ? Theme.Heading : Theme.MutedText;

    /// <summary>
    /// Shared by marker and notches so that they line up. Step 3 lies at 0.3 of the width, at half
    /// height.
    /// </summary>
    private static Vector2 PlaceOf(int step) => new(step / (float)Policy.MaxStep, 0.5f);

    private static Image Notch(int step) =>
        Kit.Fill("Notch", Theme.Groove).Sized(NotchSize, TrackHeight).At(Anchors.Center).Set(notch => notch.Anchor = PlaceOf(step));
}
