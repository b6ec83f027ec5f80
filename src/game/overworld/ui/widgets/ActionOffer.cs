namespace Vantrel.Game.Overworld.UI;

/// <summary>What an action button says, whether it can be pressed and, if that is not plain, why not.</summary>
public readonly record struct ActionOffer(string Text, bool IsOpen, string Refusal = "")
{
    public static ActionOffer Open(string text) => new(text, true);

    public static ActionOffer Locked(string text, string refusal = "") => new(text, false, refusal);

    public static ActionOffer ForGold(string verb, int price) => Open(Priced(verb, price, "gold")).CostingGold(price);

    public static ActionOffer ForPower(string verb, int price) =>
        Open(Priced(verb, price, "power")).Costing(price, PlayerDataManager.Instance.player.power, "power");

    public ActionOffer CostingGold(int price) => Costing(price, PlayerDataManager.Instance.player.gold, "gold");

    /// <summary>Of several conditions, the first that fails gives the reason.</summary>
    public ActionOffer Requiring(bool condition, string refusal) => condition || !IsOpen ? this : Locked(Text, refusal);

    public void ShowOn(Button button) => (button.Text, button.Interactable) = (Text, IsOpen);

    private static string Priced(string verb, int price, string currency) => $"{verb} <nobr>({price:n0} <sprite name={currency}>)</nobr>";

    private ActionOffer Costing(int price, int owned, string currency) =>
        Requiring(owned >= price, $"Not enough {currency}: you need {price - owned:n0} more.");
}
