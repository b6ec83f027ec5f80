namespace Vantrel.Game.App;

/// <summary>The four lines of a fight's title card, all unseen until they are faded in.</summary>
internal sealed class IntroCanvasView : View
{
    private const float NameWidth = 500f;

    public IntroCanvasView() => this.With(Place, P1Name.AtMost(NameWidth), Versus, P2Name.AtMost(NameWidth));

    public Label Place { get; } = Line("ActionworldText", TextStyle.H1);
    public Label P1Name { get; } = Line("P1NameText", TextStyle.H1);
    public Label P2Name { get; } = Line("P2NameText", TextStyle.H1);
    public Label Versus { get; } = Line("VsText", TextStyle.H2).Says("vs");

    private static Label Line(string name, TextStyle style) =>
        Kit.Label(name, style, TextAlign.Center).WithOutline().At(Anchors.Center).Set(label => label.Alpha = 0f);
}
