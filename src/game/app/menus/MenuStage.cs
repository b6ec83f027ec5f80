/*
 * Builds a live scene under a node of its own, to be seen behind a menu. Create makes the world,
 * the camera that is handed that world, and the equipment manager. OnStart then loads the scenery
 * by its id, readies the camera, zooms out and starts the music.
 */
namespace Vantrel.Game.App;

/// <summary>The live scenery behind a front-end menu, with its camera, its music and arms for a few fighters.</summary>
public sealed class MenuStage : Component
{
    private const float ZoomSeconds = 0.5f;
    private const int MaxFighters = 6;
    private const int WeaponsPerFighter = 8;

    private readonly string sceneryId;
    private readonly Actionworld actionworld;
    private readonly ActionCamera actionCam;

    private MenuStage(Node root, string sceneryId)
    {
        this.sceneryId = sceneryId;
        actionworld = Actionworld.Create(root);
        actionCam = ActionCamera.Create(root, actionworld);
        // Sized for 6 fighters with 8 weapons each, 48 in all, so raising either constant raises
        // this total.
        EquipmentManager.Create(root, MaxFighters * WeaponsPerFighter, MaxFighters);
    }

    public static MenuStage Create(Node parent, string sceneryId)
    {
        var root = parent.Add(nameof(MenuStage));
        return root.Attach(new MenuStage(root, sceneryId));
    }

    public void ToggleZoom(bool zoomedIn) => actionCam.ToggleZoom(zoomedIn, ZoomSeconds);

    protected override void OnStart()
    {
        actionworld.Init(ActionworldDataManager.Instance.LoadDataFromId(sceneryId));
        actionCam.Init();
        ToggleZoom(false);
        SoundManager.Instance.Music("main-menu");
    }
}
