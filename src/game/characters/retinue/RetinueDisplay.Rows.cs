/*
 * Fills and styles the rows of the list, while the other half of the class handles selection and
 * edits. Init takes over a list and its display options, then Refresh writes the heading, the rows
 * and the selection mark from that state. Changes to the units or to the exchange options show
 * only after a Refresh, which also undoes SetHideUnits.
 */
namespace Vantrel.Game.Characters;

public sealed partial class RetinueDisplay
{
    private string retinueName = "";
    private int maxRetinueCount, maxTierExchangeable;
    private bool shouldDisplayPartySize, shouldDisplayExchangeability;

    /// <param name="emptyText">What the list says while it holds nobody, if not "No units".</param>
    public void Init(
        string commanderName, string retinueName, List<GenUnitData>? retinue, int maxRetinueCount,
        bool shouldDisplayPartySize, bool shouldPlayClickSounds, string? emptyText = null)
    {
        (view.Commander.Text, this.retinueName, this.retinue, this.maxRetinueCount) = (commanderName, retinueName, retinue ?? [], maxRetinueCount);
        view.Retinue.Empty.Text = emptyText ?? RetinueDisplayView.NoUnits;
        (this.shouldDisplayPartySize, this.shouldPlayClickSounds) = (shouldDisplayPartySize, shouldPlayClickSounds);
        // Refresh marks the stored index again, so an index left from the previous list has to be
        // cleared first.
        DeselectSelectedButton();
        Refresh();
        view.Scroll.ScrollToTop();
    }

    /// <summary>
    /// A party without a list is given a new one here, so that later edits reach the party itself.
    /// </summary>
    public void InitAsParty(MapCharacterData party) => Init(
        party.character.name, "Retinue", party.retinue ??= [], party.GetMaxRetinueSize(), shouldDisplayPartySize: true, shouldPlayClickSounds: true);

    /// <summary>
    /// The commander's label holds the current style, from which each setter takes the half it does
    /// not change.
    /// </summary>
    public void SetFontSize(int size) => Restyle(size, view.Commander.Label.Alignment);

    public void SetTextAlignment(TextAlign alignment) => Restyle(view.Commander.Label.FontSize, alignment);

    /// <summary>From the next refresh on, greys the units above a tier.</summary>
    public void SetDisplayExchangeable(bool set, int maxTierExchangeable) =>
        (shouldDisplayExchangeability, this.maxTierExchangeable) = (set, maxTierExchangeable);

    /// <summary>Hides the units that the seed's draws leave unseen, until the next refresh.</summary>
    public void SetHideUnits(float viewChance, int seed)
    {
        var random = new SeededRandom(seed);
        foreach (var row in rows)
        {
            // Each row takes one draw, so the same seed hides the same rows while their order
            // stands. At a chance of 0.7, a draw of 0.9 hides the unit and 0.4 shows it. Only the
            // row changes, not the unit in the list.
            if (random.NextDouble() > viewChance) (row.Text, row.Icon.Sprite, row.Interactable, row.Selected) = ("???", Theme.IconSprite("question"), false, false);
        }
    }

    public void Refresh()
    {
        view.Retinue.Title.Text = shouldDisplayPartySize ? $"{retinueName} ({retinue.Count}/{maxRetinueCount})" : retinueName;
        view.Retinue.Empty.Active = retinue.Count == 0;
        rows.Show(retinue, (row, unit) => (row.Text, row.Icon.Sprite, row.Interactable) = (LabelOf(unit), Theme.IconSprite(IconOf(unit)), true));
        // Follows the filling of the rows so that newly made ones take on the style too.
        Restyle(view.Commander.Label.FontSize, view.Commander.Label.Alignment);
        Mark(CommanderIsSelected(), retinueBtnSelected);
    }

    private void Restyle(float size, TextAlign alignment)
    {
        foreach (var label in rows.Select(row => row.Label).Append(view.Commander.Label).Append(view.Retinue.Empty))
            (label.FontSize, label.Alignment) = (size, alignment);
    }

    /// <summary>
    /// The order of the cases matters: a monster is also no warrior, so it must be tested before
    /// the general case or it would get the "character" icon.
    /// </summary>
    private static string IconOf(GenUnitData entry) => FactionDataManager.Instance.GetUnit(entry.id) switch
    {
        null => "star",
        { type: MapCharacterType.Monster } => "skull",
        { type: not MapCharacterType.Warrior } => "character",
        { warriorType: WarriorType.Ranged } => "bow",
        { warriorType: WarriorType.Skirmisher } => "throw",
        _ => "sword",
    };

    private string LabelOf(GenUnitData entry)
    {
        var unit = FactionDataManager.Instance.GetUnit(entry.id);
        // With a highest tier of 2, a unit of tier 3 is greyed and one of tier 2 is not. The
        // upgrade mark needs this mode to be off, so a name never gets both colours.
        bool isGreyed = shouldDisplayExchangeability && entry.GetTier() > maxTierExchangeable;
        bool canUpgrade = !shouldDisplayExchangeability && unit is { upgradesToIds.Count: > 0 } && entry.xp >= GenUnitData.ReadyToUpgrade;

        string name = entry.GetName();
        if (isGreyed) name = Utilities.Colored(name, Utilities.secondaryColor);
        if (canUpgrade) name = Utilities.Colored("+ " + name, Utilities.goodColor);
        // A unit that the faction data does not know has no tier to show.
        return unit is null ? name : $"{name} {unit.GetTierTag(isGreyed ? Utilities.tertiaryColor : Utilities.secondaryColor)}";
    }
}
