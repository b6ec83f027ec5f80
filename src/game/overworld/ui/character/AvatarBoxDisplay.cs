namespace Vantrel.Game.Overworld.UI;

/// <summary>The live figure that the map's menus show, and the camera that films it. The scene has one, which they all share.</summary>
public sealed class AvatarBoxDisplay : Singleton<AvatarBoxDisplay>
{
    private const int StudioLayer = 1;
    private const float CameraSize = 1.6f;

    private static readonly Vector2 CameraOffset = new(0.1f, 1.17f);

    private readonly Camera cam = new(CameraSize) { Layer = StudioLayer, Background = Color.Clear, Target = new RenderTarget(640, 800) };
    private Hopper hopper = null!;

    public Sprite Picture => cam.Target!.Sprite;

    protected override bool Ticks => false;

    public void Init(CharacterData character, InventoryData inventory)
    {
        Show();
        hopper.Init(character, inventory, null);
        SetWeaponsVisible(true);
    }

    /// <summary>Where the face is in <see cref="Picture"/>, as shares of its width and height from the lower left.</summary>
    public Rect FaceInPicture => InPicture(hopper.FaceBounds);

    /// <summary>Where the whole figure is in <see cref="Picture"/>, as <see cref="FaceInPicture"/> is.</summary>
    public Rect FigureInPicture => InPicture(hopper.FigureBounds);

    public void SetTalking(bool talking) => hopper.SetTalking(talking);

    /// <summary>At ease, the helmet comes off and the weapons are put away.</summary>
    public void SetEquipmentDrawn(bool equipmentDrawn)
    {
        hopper.appearance.SetHelmetVisible(equipmentDrawn);
        hopper.SheatheWeapons(!equipmentDrawn, playSound: false);
    }

    public void SetWeaponsVisible(bool visible) => hopper.SetWeaponsVisible(visible);

    public void Show() => cam.Node.Active = hopper.Node.Active = true;

    public void Hide() => cam.Node.Active = hopper.Node.Active = false;

    private Rect InPicture(Rect world)
    {
        var view = cam.View;
        return new Rect((world.Min - view.Min) / view.Size, world.Size / view.Size);
    }

    protected override void OnCreate()
    {
        Node.RenderLayer = StudioLayer;
        Node.Add("UICharacterCamera", cam, CameraOffset);
        EquipmentManager.Create(Node, weapons: 8, shields: 1);
        hopper = Hopper.CreatePreview(Node, FightSide.P2);

        // The map stands still behind every menu.
        foreach (var animator in hopper.Node.GetInChildren<Animator>()) animator.Unscaled = true;
        Hide();
    }
}
