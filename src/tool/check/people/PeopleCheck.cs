/*
 * Checks races first, then the cultures that pick from them, then traits, item colours and tags. A
 * race owns lists of pictures and colours, and a culture holds positions in those lists, so
 * shortening or reordering a race's list affects its cultures. Enum values serve as the measure of
 * completeness for races and traits.
 */
namespace Vantrel.Tool;

/// <summary>Races have all their parts, cultures choose among parts that exist, and traits, colours and tags can be read.</summary>
internal sealed class PeopleCheck : ICheck
{
    /// <summary>
    /// The messages below spell out four and ten in words, so they must change along with these
    /// numbers.
    /// </summary>
    private const int ArmParts = 4, EyeLooks = 2, EquipmentFlags = 10;

    public void Run(CheckReport report)
    {
        var races = report.Counted<RaceData>("races");
        // The sorted races must equal the enum's values one for one, so a missing race and a
        // doubled one both fail.
        report.Require(races.Select(race => race.race).Order().SequenceEqual(Enum.GetValues<Race>()), "Each race needs exactly one record.");
        foreach (var race in races) CheckRace(report, race);
        foreach (var culture in report.Counted<CultureData>("cultures")) CheckCulture(report, culture);

        var traits = report.Counted<TraitData>("traits");
        foreach (var trait in Enum.GetValues<Trait>())
            report.Require(traits.Exists(data => data.trait == trait && data.icon is not null), $"The trait {trait} needs a record with an icon.");
        // Called for the reading, the id tests and the count that come with it, so the list itself
        // is not kept.
        report.Counted<ItemColorData>("item-colors");
        // Both kinds of tag go into one total, which is why Records is used and the counting is
        // done here.
        report.Count("tags", report.Records<EconomyTagData>("tags/economy").Count + report.Records<StructureTagData>("tags/structures").Count);
    }

    private static void CheckRace(CheckReport report, RaceData race)
    {
        // Single pictures are gathered into a list of their own, so that one test for empty lists
        // and nulls covers them as well.
        List<Sprite?>[] parts =
        [
            race.headsMale, race.headsFemale, race.jawsMale, race.jawsFemale, race.torsosMale, race.torsosFemale, race.armsMale, race.armsFemale,
            race.eyes, [race.lUpperLeg, race.lLowerLeg, race.rUpperLeg, race.rLowerLeg, race.loinclothDefault, race.braDefault, race.mouth],
        ];
        report.Require(parts.All(list => list.Count > 0 && !list.Contains(null)), $"{RecordAudit.At(race)}: a part of the body has no picture.");
        report.Require(race.armsMale.Count == ArmParts && race.armsFemale.Count == ArmParts, $"{RecordAudit.At(race)}: each sex needs four arm pictures.");
        report.Require(race.eyes.Count == EyeLooks, $"{RecordAudit.At(race)}: the eyes need a left and a right look.");
        // The comparison with 0 binds first: hasHorns must be true exactly when the list of horns
        // has entries.
        report.Require(race.hasHorns == race.horns.Count > 0, $"{RecordAudit.At(race)}: horns and hasHorns disagree.");
        report.Require(race.canUseEquipment.Length == EquipmentFlags, $"{RecordAudit.At(race)}: canUseEquipment needs ten flags.");
        report.Require(race.cultures.Count > 0 && race.cultures.TrueForAll(culture => culture.race == race.race), $"{RecordAudit.At(race)}: it needs cultures of its own.");
    }

    private static void CheckCulture(CheckReport report, CultureData culture)
    {
        var race = ContentDataManager.Instance.GetRace(culture.race);
        // Ids are positions counted from 0, so a list of 5 allows 0 to 4. An empty choice fails as
        // well.
        void Within(string name, List<int> ids, int count) =>
            report.Require(ids.Count > 0 && ids.TrueForAll(id => id >= 0 && id < count), $"{RecordAudit.At(culture)}: {name} must name entries of its race.");

        report.Require(culture.id == culture.culture.ToString().ToLowerInvariant(), $"{RecordAudit.At(culture)}: the id must be the culture's name.");
        // The heights are treated as positions too, and the added 1 makes MaxHeight itself a valid
        // height.
        Within("the heights", [culture.minHeight, culture.maxHeight], CharacterData.MaxHeight + 1);
        Within(nameof(culture.skinColorIds), culture.skinColorIds, race.skinColors.Count);
        Within(nameof(culture.hairColorIds), culture.hairColorIds, race.hairColors.Count);
        Within(nameof(culture.hairMaleIds), culture.hairMaleIds, race.hairsMale.Count);
        Within(nameof(culture.hairFemaleIds), culture.hairFemaleIds, race.hairsFemale.Count);
        Within(nameof(culture.facialHairIds), culture.facialHairIds, race.facialHairs.Count);
        // Skipped for races without horns, since Within would reject their empty list.
        if (race.hasHorns) Within(nameof(culture.hornsIds), culture.hornsIds, race.horns.Count);
    }
}
