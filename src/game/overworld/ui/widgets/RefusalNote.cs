namespace Vantrel.Game.Overworld.UI;

/// <summary>The line over a row of buttons that says why one of them cannot be pressed. It takes no room while it is silent.</summary>
internal sealed class RefusalNote : View
{
    private readonly Label line = Kit.Label("Text", TextStyle.Small with { Size = 25f, Color = Theme.Bad }, TextAlign.Center);

    public RefusalNote() : base("Refusal") => this.With(line).Hidden();

    /// <summary>Gives the first reason there is.</summary>
    public void Explain(params IEnumerable<ActionOffer> offers)
    {
        line.Text = offers.Select(offer => offer.Refusal).FirstOrDefault(refusal => refusal.Length > 0, "");
        Active = line.Text.Length > 0;
    }

    /// <summary>
    /// Gives the first reason there is for a piece looked over by one of a kind. Gear that kind cannot wear says so before
    /// anything else: no gold or room would make it of use, and a price alone would have the player save up for it.
    /// </summary>
    public void ExplainFor(Race wearer, ItemType piece, params IEnumerable<ActionOffer> offers) =>
        Explain(offers.Prepend(ActionOffer.Locked("", Utilities.IsUnwearableBy(wearer, piece) ? Utilities.UnwearableNote : "")));
}
