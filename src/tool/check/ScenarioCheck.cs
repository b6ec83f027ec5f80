/*
 * Follows the names in each scenario to the records they stand for, and reports those that lead
 * nowhere. Run reads the map events first, because MissingNames looks a scenario's event up in
 * that list. It also tests the scenario that NewHero names and the units of the main menu's bands.
 */
namespace Vantrel.Tool;

/// <summary>Everything that a scenario names exists, as do the fighters behind the main menu.</summary>
internal sealed class ScenarioCheck : ICheck
{
    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static QuestDataManager Quests => QuestDataManager.Instance;

    public void Run(CheckReport report)
    {
        var scenarios = ContentFiles.Audit<ScenarioData>("scenarios", report.Problem);
        var events = ContentFiles.Audit<MapEventData>(MapUIEventMenu.ContentKind, report.Problem).ConvertAll(read => read.Record);
        foreach (var mapEvent in events)
            report.Require(mapEvent.options.Count <= MapUIEventMenu.MaxOptions, $"The map event '{mapEvent.id}' has too many options.");
        // A scenario can have several gaps, and each becomes a problem of its own.
        foreach (var (file, scenario) in scenarios)
            foreach (var name in MissingNames(scenario, events)) report.Problem($"{file}: {scenario.id}: there is no {name}.");

        report.Require(Quests.GetScenario(NewHero.ScenarioId) is not null, $"There is no scenario '{NewHero.ScenarioId}'.");
        foreach (var id in MenuStandoff.Bands.SelectMany(band => band.UnitIds))
            report.Require(Factions.GetUnit(id) is not null, $"The main menu has no unit '{id}'.");
        report.Count("scenarios", scenarios.Count);
        report.Count("map-events", events.Count);
    }

    private static IEnumerable<string> MissingNames(ScenarioData scenario, List<MapEventData> events)
    {
        var content = ContentDataManager.Instance;
        var unitClass = scenario.unitClassIdOverride;
        if (Factions.GetPerson(scenario.personId) is null) yield return $"person '{scenario.personId}'";
        // An empty override means that there is none. The id of the class that comes back is
        // compared with the one asked for, so a different class counts as missing.
        if (unitClass.Length > 0 && content.GetUnitClass(unitClass).id != unitClass) yield return $"class '{unitClass}'";
        if (scenario.levelOverride > Utilities.maxLevel) yield return $"level {scenario.levelOverride}";
        // The faction is given by its position in the list; a negative number or one past the end
        // gives null and is reported.
        if (Factions.factions.ElementAtOrDefault(scenario.startingFactionId) is null) yield return $"faction {scenario.startingFactionId}";
        // A scenario may go without a map event, so only a name that is filled in has to exist.
        if (scenario.mapEventId.Length > 0 && !events.Exists(each => each.id == scenario.mapEventId)) yield return $"map event '{scenario.mapEventId}'";
        foreach (var item in scenario.startItems.Where(item => item.GetRecord() is null)) yield return $"item '{item.id}'";
        foreach (var id in scenario.questIds.Where(id => Quests.GetQuest(id) is null)) yield return $"quest '{id}'";
    }
}
