namespace Vantrel.Game.Activities;

/// <summary>A few large words on a dark band, shown over the scene.</summary>
public sealed class TitleCard : Widget
{
    public const float UsualFontSize = 96f;

    private const float StartScale = 0.8f, EndScale = 1.2f, FadeShare = 0.2f;

    /// <summary>Between the card and what it keeps below, in canvas units.</summary>
    private const float Clearance = 10f;

    /// <summary>Fully grown, the words still fit a 4:3 screen.</summary>
    private const float TextWidth = 1040f;

    private Widget? above;
    private Vector2 restingPosition;
    private int shownAbove;

    public TitleCard(string name) : base(name)
    {
        Add(Kit.Image("Band", "ui/fight/band").Set(band => band.KeepsAspect = false).Covering());
        Label = Add(Kit.Label("Text", TextStyle.H1 with { Size = UsualFontSize }, TextAlign.Center)
            .WithOutline().OneLine().AtMost(TextWidth).Centered());
        (Padding, MinSize, Active) = (new Edges(200f, 18f), new Vector2(900f, 0f), false);
        this.At(Anchors.Center, y: 240f);
    }

    public Label Label { get; }

    /// <summary>
    /// Keeps the card under what a widget shows above it, such as a feed whose lines come and go: the card starts where it was
    /// put, and moves down, never up, as far as it must to stay clear while it grows.
    /// </summary>
    public TitleCard Below(Widget widget)
    {
        (above, restingPosition) = (widget, AnchoredPosition);
        return this;
    }

    /// <summary>Fades in, grows and fades out, all in that many seconds, and hides once it has lingered unseen a while.</summary>
    public Sequence Flash(string text, float duration, float fontSize = UsualFontSize, float lingerSeconds = 0f)
    {
        Tween.Kill(this);
        (Active, Alpha, LocalScale, Label.Text, Label.FontSize) = (true, 0f, new Vector2(StartScale), text, fontSize);
        if (above is not null) (AnchoredPosition, shownAbove) = (restingPosition, -1);
        return new Sequence(this)
            .Append(this.TweenScale(EndScale, duration))
            .Join(this.TweenAlpha(1f, FadeShare * duration))
            .Insert((1f - FadeShare) * duration, this.TweenAlpha(0f, FadeShare * duration))
            .Pause(lingerSeconds)
            .Call(() => Active = false);
    }

    /// <summary>Cuts a flash short, so that a title that follows is not laid over it.</summary>
    public void Hide()
    {
        Tween.Kill(this);
        Active = false;
    }

    protected override void Tick()
    {
        if (above is not { ActiveInHierarchy: true }) return;
        // What shows above has changed since it was laid out, or the card has not been laid out since it was flashed.
        if (ShownChildren(above) != shownAbove) LayoutNow();
        KeepUnder(above);
    }

    private static int ShownChildren(Widget widget)
    {
        int count = 0;
        foreach (var child in widget.Children)
            if (child.Active) count++;
        return count;
    }

    private void KeepUnder(Widget widget)
    {
        shownAbove = ShownChildren(widget);
        float overlap = CanvasRect.Max.Y - (widget.CanvasRect.Min.Y - Clearance);
        if (overlap > 0f) AnchoredPosition -= new Vector2(0f, overlap);
    }
}
