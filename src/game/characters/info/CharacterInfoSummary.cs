/*
 * Shows a character's name, ratings and health from references given in Init. The ratings are
 * worked out again from skills and inventory at each Refresh, so a change of gear or skills shows
 * up after that call and not before.
 */
namespace Vantrel.Game.Characters;

/// <summary>A character at a glance: name, attack and defense ratings, and health.</summary>
public sealed class CharacterInfoSummary : Component
{
    private readonly CharacterInfoSummaryView view;
    private CharacterData character = new();
    private InventoryData inventory = new();

    private CharacterInfoSummary(CharacterInfoSummaryView view) => this.view = view;

    public Widget View => view;

    protected override bool Ticks => false;

    public static CharacterInfoSummary Create()
    {
        var view = new CharacterInfoSummaryView();
        return view.Attach(new CharacterInfoSummary(view));
    }

    public void Init(CharacterData character, InventoryData inventory)
    {
        (this.character, this.inventory) = (character, inventory);
        Refresh();
    }

    public void Refresh()
    {
        var skills = character.skills;
        view.NameLabel.Text = character.name;
        view.Attack.Text = $"{Utilities.GetAttackRating(skills, inventory)}";
        view.Defense.Text = $"{Utilities.GetDefenseRating(skills, inventory)}";
        // The maximum stamina is passed both as the current and as the full amount, so stamina is
        // not tracked here, while health is the character's current value.
        view.Health.Init(character.health, skills.maxHealth, skills.maxStamina, skills.maxStamina);
    }

    public void SetNameTextColor(Color color) => view.NameLabel.Color = color;
}
