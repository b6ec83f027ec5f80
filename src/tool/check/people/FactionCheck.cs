/*
 * Checks the emblems, then the factions one by one, and lastly how each faction stands with those
 * it names. The records under test come from the content files, while the emblems, pools, persons
 * and opposite factions they name are looked up in FactionDataManager. Faction ids double as
 * positions in its list, which is why they must count up from 0 before the diplomacy check can
 * find the right partner.
 */
namespace Vantrel.Tool;

/// <summary>Factions name emblems, pools and persons that exist, and any two agree on how they stand.</summary>
internal sealed class FactionCheck : ICheck
{
    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void Run(CheckReport report)
    {
        foreach (var emblem in report.Counted<EmblemData>("emblems"))
        {
            Sprite?[] pictures = [emblem.emblem, emblem.emblemSmall, emblem.bannerWarrior, emblem.nameTagAdorned, emblem.nameTagSimple];
            report.Require(!pictures.Contains(null), $"{RecordAudit.At(emblem)}: a picture is missing.");
        }

        // Faction ids are numbers, so the shared reading that tests text ids does not fit. Audit
        // also keeps the file beside the record, which the messages need.
        var read = ContentFiles.Audit<Faction>("factions", report.Problem);
        var factions = read.ConvertAll(read => read.Record);
        report.Count("factions", factions.Count);
        // Sorted ids must be 0, 1, 2 and so on: both 0, 1, 3 and 0, 1, 1 fail.
        report.Require(factions.Select(faction => faction.id).Order().SequenceEqual(Enumerable.Range(0, factions.Count)), "Faction ids must count up from 0.");
        foreach (var (file, faction) in read)
        {
            CheckReferences(report, file, faction.data);
            CheckDiplomacy(report, faction);
        }
    }

    private static void CheckReferences(CheckReport report, string file, FactionData data)
    {
        string name = $"{file}: {data.name}";
        report.Require(data.name != "" && data.nameShort != "" && data.demonym != "", $"{file}: the faction '{data.name}' needs all three of its names.");
        report.Require(Factions.emblems.Exists(emblem => emblem.id == data.emblemId), $"{name}: there is no emblem '{data.emblemId}'.");
        report.Require(data.colorId >= 0 && data.colorId < ContentDataManager.Instance.itemColors.Count, $"{name}: there is no colour {data.colorId}.");
        // A faction may have no leader, but one that is named must be among its persons.
        report.Require(data.leaderGuid is null || data.personIds.Contains(data.leaderGuid), $"{name}: its leader is not one of its persons.");
        foreach (string id in data.unitPoolIds ?? []) report.Require(Factions.GetUnitPool(id) is not null, $"{name}: there is no pool '{id}'.");
        foreach (string id in data.personIds) report.Require(Factions.GetPerson(id) is not null, $"{name}: there is no person '{id}'.");
    }

    private static void CheckDiplomacy(CheckReport report, Faction faction)
    {
        foreach (var (otherId, ours) in faction.data.diplomacy)
        {
            // Null when the other faction does not exist or has no entry for this one, and both
            // count as disagreement.
            var theirs = Factions.factions.ElementAtOrDefault(otherId)?.data.diplomacy.GetValueOrDefault(faction.id);
            // The entry must repeat its own key as targetFactionId, and relation and state must
            // match on both sides. The actions are compared through their JSON text, so by
            // content. The partner's own targetFactionId is tested when its turn comes.
            bool agree = theirs is not null && ours.targetFactionId == otherId && (ours.relation, ours.currentState) == (theirs.relation, theirs.currentState)
                && Json.Write(ours.diplomaticActions) == Json.Write(theirs.diplomaticActions);
            report.Require(agree, $"Factions {faction.id} and {otherId} disagree on how they stand.");
        }
    }
}
