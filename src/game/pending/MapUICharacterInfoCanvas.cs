/*
 * Offers a portrait widget, made once per instance, as its View. Create attaches the component to
 * no node, and the update methods leave the portrait as it is.
 */
namespace Vantrel.Game.Overworld.Encounters;

public sealed class MapUICharacterInfoCanvas : Component
{
    public const float Width = 400f;
    public Widget View { get; } = Kit.Portrait();
    public static MapUICharacterInfoCanvas Create() => new();
    public void Init(CharacterData character, InventoryData inventory) { }
    public void UpdateAvatar(MapCharacterData data) { }
    public void SetEquipmentDrawn(bool equipmentDrawn) { }
    public void SetWeaponsVisible(bool visible) { }
    public void SetAvatarTalking(bool talking) { }
}
