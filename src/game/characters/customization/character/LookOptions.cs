namespace Vantrel.Game.Characters;

/// <summary>The numbered choices of a look, from item colour on: where a character stores each, and how many its race offers.</summary>
public static class LookOptions
{
    private static readonly LookRow[] Numbered = [.. Enum.GetValues<LookRow>().Where(row => row >= LookRow.ItemColor)];

    /// <summary>Whether the race and culture exist, and every number of the look names something.</summary>
    public static bool AreInRange(CharacterData character)
    {
        if (!Enum.IsDefined(character.race) || !Enum.IsDefined(character.culture)) return false;
        var race = ContentDataManager.Instance.GetRace(character.race);
        return IsWithin(character.torsoId, (character.male ? race.torsosMale : race.torsosFemale).Count)
            && Numbered.All(row => IsWithin(FieldOf(row, character), CountOf(row, character)));
    }

    internal static int CountOf(LookRow row, CharacterData character)
    {
        var race = ContentDataManager.Instance.GetRace(character.race);
        return row switch
        {
            LookRow.Height => CharacterData.MaxHeight + 1,
            LookRow.Head => (character.male ? race.headsMale : race.headsFemale).Count,
            LookRow.Jaw => (character.male ? race.jawsMale : race.jawsFemale).Count,
            LookRow.Horns => race.horns.Count,
            LookRow.Hair => (character.male ? race.hairsMale : race.hairsFemale).Count,
            LookRow.FacialHair => race.facialHairs.Count,
            _ => ColorsOf(row, race)!.Count,
        };
    }

    /// <summary>Null for a row that is not a colour.</summary>
    internal static List<Color>? ColorsOf(LookRow row, RaceData race) => row switch
    {
        LookRow.ItemColor => ContentDataManager.Instance.itemColors,
        LookRow.SkinColor => race.skinColors,
        LookRow.HairColor or LookRow.FacialHairColor => race.hairColors,
        _ => null,
    };

    internal static ref int FieldOf(LookRow row, CharacterData character)
    {
        switch (row)
        {
            case LookRow.ItemColor: return ref character.itemColorId;
            case LookRow.Height: return ref character.height;
            case LookRow.SkinColor: return ref character.skinColorId;
            case LookRow.Head: return ref character.headId;
            case LookRow.Jaw: return ref character.jawId;
            case LookRow.Horns: return ref character.hornsId;
            case LookRow.Hair: return ref character.hairId;
            case LookRow.HairColor: return ref character.hairColorId;
            case LookRow.FacialHair: return ref character.facialHairId;
            case LookRow.FacialHairColor: return ref character.facialHairColorId;
            default: throw new ArgumentOutOfRangeException(nameof(row));
        }
    }

    // Zero stands for none, even where there is nothing to choose from.
    private static bool IsWithin(int id, int count) => id == 0 || id > 0 && id < count;
}
