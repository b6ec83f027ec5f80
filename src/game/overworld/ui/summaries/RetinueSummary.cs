/*
 * Offers an entry method for each kind of subject; each ends in a new SummaryText that replaces
 * what the sheet held. InitAsRetinueUnit only looks up an id and passes on to InitAsUnit or
 * InitAsPerson, which share ShowUnitInfo for the type, upgrades and upkeep. A dweller's sheet has
 * ratings instead.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>Describes a party, a garrison, a kind of unit or a person.</summary>
public sealed partial class RetinueSummary : SummarySheet
{
    public static RetinueSummary Create() => Attached(new RetinueSummary());

    /// <param name="garrison">Null for the dweller's own retinue.</param>
    public void InitAsDweller(MapCharacterData dweller, List<GenUnitData>? garrison)
    {
        // Only null falls back on the retinue; an empty garrison is rated as it is.
        int[] troops = Utilities.GetAttackAndDefenseRatingsFromRetinue(garrison ?? dweller.retinue);
        int attack = Utilities.GetAttackRating(dweller.character.skills, dweller.inventory) + troops[0];
        int defense = Utilities.GetDefenseRating(dweller.character.skills, dweller.inventory) + troops[1];
        Show(new SummaryText().H1(dweller.character.name).H2("Garrison Info")
            .H3($"Total Rating: {attack + defense}").Item("Attack", $"{attack}").Item("Defense", $"{defense}"));
    }

    public void InitAsRetinueUnit(GenUnitData member)
    {
        // Units are looked up first, so an id found there is not tried as a person. An id that is
        // no unit must belong to a person.
        if (FactionDataManager.Instance.GetUnit(member.id) is { } unit) InitAsUnit(unit);
        else InitAsPerson(FactionDataManager.Instance.GetPerson(member.id)!);
    }

    public void InitAsUnit(UnitData unit)
    {
        var text = new SummaryText().H1(unit.name);
        if (unit.description.Length > 0) text.Paragraph(unit.description, Utilities.secondaryBrownColor);

        // Ids that find no unit give a null name, which OfType drops; if no name is left, List
        // writes "None".
        var upgrades = unit.upgradesToIds.Select(id => FactionDataManager.Instance.GetUnit(id)?.name).OfType<string>();
        ShowUnitInfo(text, TypeName(unit.type, unit.workerType, unit.warriorType), upgrades, unit.upkeep);
    }

    public void InitAsPerson(PersonData person)
    {
        var text = new SummaryText().H1(person.character.name);
        if (person.description.Length > 0) text.Paragraph(person.description);
        ShowUnitInfo(text, TypeName(person.type, person.workerType, person.warriorType), [], person.GetGoldUpkeep());
    }

    /// <summary>
    /// Workers and warriors are named by their finer type, the rest by the type itself.
    /// </summary>
    private static string TypeName(MapCharacterType type, WorkerType worker, WarriorType warrior) => type switch
    {
        MapCharacterType.Worker => worker.ToString(),
        MapCharacterType.Warrior => warrior.ToString(),
        _ => type.ToString(),
    };

    private void ShowUnitInfo(SummaryText text, string type, IEnumerable<string> upgrades, int upkeep) => Show(text
        .H2("Unit Info").H3($"Type: {type}")
        .H3("Upgrades To").List(upgrades)
        .H3("Costs").Item("Upkeep", $"{upkeep} <sprite name=gold>"));
}
