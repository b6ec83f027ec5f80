namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The two sides as they will stand on the field, side 1 at the right, over what will come of the fight.</summary>
internal sealed class PreBattleView : View
{
    private const float EmblemSize = 44f;

    public PreBattleView() : base("PreBattle")
    {
        for (int side = 0; side < Sides.Length; side++) Sides[side].Add(Join[side]);
        var field = Kit.Stack(Kit.Row(Sides[1], Sides[0]), Kit.Icon("battle", EmblemSize).At(Anchors.Top));
        Add(Kit.Column(field.Grow(), Kit.ScrollInset("Info", Info).Grow(0.95f), Kit.Row(Back, Confirm)));
    }

    public PartyListView[] Sides { get; } = [new("P1Party"), new("P2Party")];
    public Button[] Join { get; } = [Kit.Button("P1JoinBtn").Deliberate(), Kit.Button("P2JoinBtn").Deliberate()];
    public Label Info { get; } = Kit.Paragraph("Text");
    public Button Back { get; } = Kit.Button("BackBtn", "Back").OnKey(Key.Escape, showCap: false);
    // Not deliberate: the player comes here by choosing to fight, and this page only shows the sides before it.
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "To Battle <sprite name=battle>");
}
