/*
 * Console switches that confirm each change with a short notice. The teleportation and hiding
 * switches do nothing for a party that is not the player's.
 */
namespace Vantrel.Game.Overworld.Actors;

// Switches for the developer console.
public sealed partial class Wanderer
{
    private const float DebugNoticeSeconds = 3f;

    public bool DebugTeleportation { get; set; }

    public void DebugToggleTeleportation()
    {
        if (!IsPlayer()) return;
        DebugTeleportation = !DebugTeleportation;
        NotificationManager.Instance.SimpleText(DebugTeleportation ? "Teleportation on" : "Teleportation off", DebugNoticeSeconds);
    }

    public void DebugToggleHidden()
    {
        // A pooled party is left alone, since the toggle below turns every status other than
        // Visible into Visible.
        if (!IsPlayer() || data.onMapData.status == OnMapStatus.Pooled) return;
        SetOnMapStatus(data.onMapData.status == OnMapStatus.Visible ? OnMapStatus.Hidden : OnMapStatus.Visible);
        NotificationManager.Instance.SimpleText($"Player OnMapStatus set to {data.onMapData.status}", DebugNoticeSeconds);
    }

    public void ToggleDebugText() => icon.ToggleDebugText();
}
