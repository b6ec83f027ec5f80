namespace Vantrel.Game.Activities;

/// <summary>A few large words on a dark band, shown over the scene.</summary>
public sealed class TitleCard : Widget
{
    public const float UsualFontSize = 96f;

    private const float StartScale = 0.8f, EndScale = 1.2f, FadeShare = 0.2f;

    /// <summary>Fully grown, the words still fit a 4:3 screen.</summary>
    private const float TextWidth = 1040f;

    public TitleCard(string name) : base(name)
    {
        Add(Kit.Image("Band", "ui/fight/band").Set(band => band.KeepsAspect = false).Covering());
        Label = Add(Kit.Label("Text", TextStyle.H1 with { Size = UsualFontSize }, TextAlign.Center)
            .WithOutline().OneLine().AtMost(TextWidth).Centered());
        (Padding, MinSize, Active) = (new Edges(200f, 18f), new Vector2(900f, 0f), false);
        this.At(Anchors.Center, y: 240f);
    }

    public Label Label { get; }

    /// <summary>Fades in, grows and fades out, all in that many seconds, and hides once it has lingered unseen a while.</summary>
    public Sequence Flash(string text, float duration, float fontSize = UsualFontSize, float lingerSeconds = 0f)
    {
        Tween.Kill(this);
        (Active, Alpha, LocalScale, Label.Text, Label.FontSize) = (true, 0f, new Vector2(StartScale), text, fontSize);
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
}
