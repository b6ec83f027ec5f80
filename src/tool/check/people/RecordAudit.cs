using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>What every kind of record is checked for, and the references that many kinds share.</summary>
internal static partial class RecordAudit
{
    extension(CheckReport report)
    {
        /// <summary>Reads a kind strictly, and reports ids that are ill-formed or used twice.</summary>
        public List<T> Records<T>(string kind) where T : ContentRecord
        {
            var records = ContentFiles.Audit<T>(kind, report.Problem);
            var seen = new HashSet<string>();
            foreach (var (file, record) in records)
            {
                report.Require(WellFormedId().IsMatch(record.id), $"{file}: '{record.id}' is not an id.");
                report.Require(seen.Add(record.id), $"{file}: the id '{record.id}' is used twice.");
            }
            return records.ConvertAll(read => read.Record);
        }

        /// <summary>Like <c>Records</c>, and counts them.</summary>
        public List<T> Counted<T>(string kind) where T : ContentRecord
        {
            var records = report.Records<T>(kind);
            report.Count(kind, records.Count);
            return records;
        }

        public void RequireItem(object owner, ItemType type, string id) =>
            report.Require(ContentDataManager.Instance.GetItem(id, type) is not null, $"{RecordAudit.At(owner)}: there is no {type} '{id}'.");

        public void RequireUnit(object owner, string id) =>
            report.Require(FactionDataManager.Instance.GetUnit(id) is not null, $"{RecordAudit.At(owner)}: there is no unit '{id}'.");

        public void RequireLootTable(object owner, string id) =>
            report.Require(ContentDataManager.Instance.GetLootTable(id) is not null, $"{RecordAudit.At(owner)}: there is no loot table '{id}'.");

        public void RequireClass(object owner, string? id) =>
            report.Require(ContentDataManager.Instance.GetUnitClass(id).id == id, $"{RecordAudit.At(owner)}: there is no unit class '{id}'.");

        public void RequireWearable(object owner, Race race, ItemType type, string id)
        {
            report.RequireItem(owner, type, id);
            report.Require(ContentDataManager.Instance.GetRace(race).CanEquipItem(type), $"{RecordAudit.At(owner)}: a {race} cannot wear '{id}'.");
        }
    }

    /// <summary>Names a record with the file it came from, so that a fault can be found in the content.</summary>
    public static string At(object owner) => owner is ContentRecord { SourceFile: { } file } record ? $"{file}: {record.id}" : $"{owner}";

    [GeneratedRegex("^[a-z0-9-]+$")]
    private static partial Regex WellFormedId();
}
