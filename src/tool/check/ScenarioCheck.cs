namespace Vantrel.Tool;

/// <summary>Everything that a scenario names exists, as do the fighters behind the main menu.</summary>
internal sealed class ScenarioCheck : ICheck
{
    private static FactionDataManager Factions => FactionDataManager.Instance;
    private static QuestDataManager Quests => QuestDataManager.Instance;

    public void Run(CheckReport report)
    {
        var scenarios = ContentFiles.Audit<ScenarioData>("scenarios", report.Problem);
        foreach (var (file, scenario) in scenarios)
            foreach (var name in MissingNames(scenario)) report.Problem($"{file}: {scenario.id}: there is no {name}.");

        report.Require(Quests.GetScenario(NewHero.ScenarioId) is not null, $"There is no scenario '{NewHero.ScenarioId}'.");
        foreach (var id in MenuStandoff.Bands.SelectMany(band => band.UnitIds))
            report.Require(Factions.GetUnit(id) is not null, $"The main menu has no unit '{id}'.");
        report.Count("scenarios", scenarios.Count);
    }

    private static IEnumerable<string> MissingNames(ScenarioData scenario)
    {
        var content = ContentDataManager.Instance;
        var unitClass = scenario.unitClassIdOverride;
        if (Factions.GetPerson(scenario.personId) is null) yield return $"person '{scenario.personId}'";
        if (unitClass.Length > 0 && content.GetUnitClass(unitClass).id != unitClass) yield return $"class '{unitClass}'";
        if (scenario.levelOverride > Utilities.maxLevel) yield return $"level {scenario.levelOverride}";
        if (Factions.factions.ElementAtOrDefault(scenario.startingFactionId) is null) yield return $"faction {scenario.startingFactionId}";
        foreach (var item in scenario.startItems.Where(item => item.GetRecord() is null)) yield return $"item '{item.id}'";
        foreach (var id in scenario.questIds.Where(id => Quests.GetQuest(id) is null)) yield return $"quest '{id}'";
    }
}
