/*
 * Draws an icon for the units and then the persons that match the filter, using one generator that
 * is set anew for each subject. The content is read through ContentFiles.Audit, whose problems go
 * to the log as errors. The sandbox runs for a while between choosing a subject and capturing it,
 * so the picture shows the settled state.
 */
using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>Every unit, then every person, whose id or file matches the filter (a regular expression), in its faction's colour.</summary>
internal sealed class UnitSheet : ISheet
{
    private const int SheetWidth = 1800;

    public string Kind => "units";

    public ContactSheet Draw(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size", 180, 190);
        var sheet = new ContactSheet(Math.Max(1, SheetWidth / width), width, height);
        var generator = IconGenerator.Create();
        generator.seed = arguments.Number("--seed", 0);

        var units = ContentFiles.Audit<UnitData>("units", Report)
            .Select(read => (read.File, read.Record.id, Caption: $"{Utilities.GetTierText((int)read.Record.tier)} {read.Record.name}"));
        var persons = ContentFiles.Audit<PersonData>("persons", Report).Select(read => (read.File, read.Record.id, Caption: read.Record.character.name));
        // The pattern is tried on the file and the id joined by a space, so it can match either.
        // Without a filter the empty pattern matches every subject.
        foreach (var (_, id, caption) in units.Concat(persons).Where(subject => Regex.IsMatch($"{subject.File} {subject.id}", arguments[2] ?? "")))
        {
            generator.Choose(id);
            // The seed goes up per subject shown, so a unit's seed depends on its place among the
            // matches: with --seed 0 the third one gets 3.
            generator.seed++;
            generator.factionId = FactionOf(id);
            Sandbox.RunSeconds(IconCommand.SettleSeconds);
            sheet.Capture(caption);
        }
        return sheet;
    }

    private static void Report(string problem) => Log.Error(problem);

    /// <summary>
    /// The first faction that lists the id as a person or in a unit pool wins, and an id found in
    /// none counts as a wanderer.
    /// </summary>
    private static int FactionOf(string id) => FactionDataManager.Instance.factions
        .FirstOrDefault(faction => faction.data.personIds.Contains(id) || faction.GetUnitPools().Exists(pool => pool.unitIds.Contains(id)))
        ?.id ?? FactionDataManager.Instance.wandererFactionId;
}
