/*
 * Carries out the editor's actions: randomise, reset, copy and paste. Those that change the
 * fighter overwrite the hopper's own records first and rebuild afterwards, so that the figure, the
 * tabs and the info panel show the new state.
 */
namespace Vantrel.Game.Characters;

public sealed partial class CustomizationMenu
{
    private const float ShieldChance = 0.7f;

    private static readonly Race[] RandomRaces = [Race.Human, Race.Hornoof];

    /// <summary>
    /// The shield and the second weapon are left out because they depend on the main weapon, and
    /// are settled once that is picked.
    /// </summary>
    private static readonly ItemType[] RandomSlots =
        [ItemType.Helmet, ItemType.Armor, ItemType.Pauldrons, ItemType.Gauntlets, ItemType.Chausses, ItemType.Boots, ItemType.Weapon];

    public void RandomizeAll()
    {
        RandomizeCharacter();
        RandomizeInventory();
        character.name = "Wanderer";
        character.RollSheet(Rng.Range(Utilities.minLevel, Utilities.maxLevel));
        Rebuild(view.Tabs.Index);
        SoundManager.Instance.UI(UISound.Click);
    }

    public void ResetAll()
    {
        Become(new ShareCharacterData());
        Rebuild(view.Tabs.Index);
        SoundManager.Instance.UI(UISound.Click);
    }

    public void CopyEncodedDataToClipboard()
    {
        Clipboard.Text = ShareCharacterService.Encode(new ShareCharacterData { character = character, inventory = inventory, retinue = retinue });
        Tell("Data copied to clipboard", UISound.Click);
    }

    public void PasteEncodedDataFromClipboard()
    {
        // Decoding comes before any write, so a failure leaves the fighter as it was.
        if (ShareCharacterService.DecodeIfSound(Clipboard.Text) is not { } data)
        {
            Tell("Invalid data in clipboard", UISound.Decline);
            return;
        }

        Become(data);
        // Must follow the copy, whose gear it checks, and precede Init, which draws the result. If
        // both a second weapon and a shield remain, the shield goes.
        FreeHands(keepShield: false);
        Init(hopper, data.retinue);
        Tell("Data pasted from clipboard", UISound.Click);
    }

    private void Become(ShareCharacterData data)
    {
        // Copies into the existing records, since character and inventory are read from the hopper
        // each time.
        CharacterData.Clone(data.character, character);
        InventoryData.Clone(data.inventory, inventory);
        character.name ??= "";
    }

    private void RandomizeCharacter()
    {
        character.male = Rng.Chance(0.5f);
        // The cultures of both races go into one draw, so a race with more cultures has more
        // entries in it.
        Rng.Pick([.. RandomRaces.SelectMany(race => Content.GetRace(race).cultures)]).SetToRandomCharacter(character, seed: -1);
        character.itemColorId = Rng.Range(0, Content.itemColors.Count);
    }

    private void RandomizeInventory()
    {
        foreach (var type in RandomSlots) inventory.SetWornId(type, Rng.Pick(Content.GetItems(type)).id);
        // Reads the weapon that the loop has just set; only a one-handed one leads to the roll for
        // a shield.
        bool takesShield = Content.GetWeapon(inventory.weaponId)!.IsOneHanded() && Rng.Chance(ShieldChance);
        (inventory.offWeaponId, inventory.shieldId) = ("", takesShield ? Rng.Pick(Content.shields).id : "");
    }

    private static void Tell(string notice, UISound sound)
    {
        NotificationManager.Instance.SimpleText(notice);
        SoundManager.Instance.UI(sound);
    }
}
