/*
 * Saves one campaign compressed or plain, flips the setting and loads it again, so that loading
 * has to go by the file that exists and not by the form now chosen.
 */
namespace Vantrel.Tests.Game;

public class SaveFormTests : GameTest
{
    [Theory]
    [InlineData(true, ".trh")]
    [InlineData(false, ".json")]
    public void ACampaignSurvivesEitherFormAndIsFoundInTheOther(bool compressed, string ending)
    {
        var store = MapDataManager.Instance;
        var save = store.GetDefaultSaveFile()!;
        var party = FactionDataManager.Instance.units[0].GenerateMapCharacter(seed: 7);
        party.character!.name = "Åsa \"the Bold\"";
        // A null name beside the quotes and the non-ASCII letter above tries both missing and
        // escaped text.
        party.retinue = [new GenUnitData(UnitData.FallbackId, 11) { health = 40, name = null }];
        save.GetCurrentMap().wanderers.Add(party);
        save.GetCurrentMap().factions[0].diplomacy[2] = new DiplomacyData(2, -37);

        store.compressSaveFile = compressed;
        store.TempSave(save);
        store.compressSaveFile = !compressed;

        Assert.True(File.Exists(DataFolder.PathOf(SaveNames.Temp + ending)));
        var loaded = store.Load(SaveNames.Temp, fallBackToDefault: false)!;
        // Equal JSON would not reveal a field that both writes leave out, so the tuple below
        // checks some values directly.
        Assert.Equal(Json.Write(save), Json.Write(loaded));
        var (map, hero) = (loaded.GetCurrentMap(), loaded.GetCurrentMap().wanderers[^1]);
        Assert.Equal((party.character.name, 40, -37), (hero.character!.name, hero.retinue![0].health, map.factions[0].diplomacy[2].relation));
    }
}
