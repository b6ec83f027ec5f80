/*
 * Lays out the intro's widgets and moves nothing itself; AWActivityBlockBattleIntro fills in the
 * texts and runs the fades and slides. Names and plates are indexed by side, 0 for P1.
 */
namespace Vantrel.Game.Activities;

/// <summary>A title above the fighters, and below them their names, which slide in to meet at the "vs".</summary>
internal sealed class BattleIntroView : View
{
    /// <summary>
    /// Measured from the centre of the screen, and so below it; NameX is mirrored for side 1.
    /// </summary>
    public const float NameX = 330f, NameY = -345f;

    public TitleCard Title { get; } = new("Title");
    public Image Versus { get; } = Kit.Image("Versus", "ui/fight/versus").Sized(150f).At(Anchors.Center, y: NameY);
    public Button Skip { get; } = Kit.Button("SkipBtn", "Skip").OnKey(Key.Enter).Wide(170f).At(Anchors.TopRight, -28f, -28f);

    // By side.
    public Label[] Names { get; } = [NameLabel("P1Name"), NameLabel("P2Name")];
    public Widget[] NamePlates { get; }

    public BattleIntroView()
    {
        // Each plate is built around the name of the same index. Both start in the middle, and the
        // block sets them apart when it shows them.
        NamePlates = [.. Names.Select(name => Kit.Panel(name).Padded(new Edges(44f, 20f, 44f, 24f)).Wide(540f).At(Anchors.Center, y: NameY))];
        Versus.Add(Kit.Text("vs", TextStyle.H1 with { Size = 52f }, TextAlign.Center)
            .WithOutline().Covering().Padded(new Edges(0f, 0f, 0f, 10f)));
        this.With([Title, .. NamePlates, Versus, Skip]);
        Attach(new ToastLane(ToastLane.Screen.Opening));
    }

    private static Label NameLabel(string name) => Kit.Label(name, TextStyle.H2 with { Size = 48f }, TextAlign.Center).OneLine();
}
