/*
 * Pairs the character sheet with the live figure in one panel that folds. Init fills the sheet,
 * dresses the figure in AvatarBoxDisplay and puts that display's picture into the view; the avatar
 * setters then pass straight through to the same display. As the scene has a single display, the
 * last Init from any panel decides whom it shows, and enabling this panel again brings the figure
 * back without reloading a character.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The side panel of the menus that show one character: their live figure, and their sheet in brief or in full.</summary>
public sealed class MapUICharacterInfoCanvas : Component
{
    public const float Width = 430f;

    private const float ExpandedStatsShare = 1.6f;

    private readonly CharacterInfo characterInfo = CharacterInfo.Create();
    private readonly MapUICharacterInfoView view;

    private MapUICharacterInfoCanvas()
    {
        view = new MapUICharacterInfoView(characterInfo.View).Wide(Width);
        view.Toggle.OnClick(ToggleCollapsed);
        // IsCollapsed would start as false with nothing laid out to match, so this sets the flag,
        // framing, sheet share and arrow together.
        SetCollapsed(true);
    }

    public Widget View => view;
    public bool IsCollapsed { get; private set; }

    protected override bool Ticks => false;

    private static AvatarBoxDisplay Avatar => AvatarBoxDisplay.Instance;

    public static MapUICharacterInfoCanvas Create()
    {
        var canvas = new MapUICharacterInfoCanvas();
        return canvas.view.Attach(canvas);
    }

    public void Init(CharacterData character, InventoryData inventory)
    {
        characterInfo.Init(character, inventory);
        Avatar.Init(character, inventory);
        view.Figure.Sprite = Avatar.Picture;
        // Set once and kept for later characters: the lambda asks the display for the figure's
        // bounds at each call, so it needs no renewal.
        view.Figure.KeptInSight ??= () => Avatar.FigureInPicture;
    }

    public void UpdateAvatar(MapCharacterData data) => Init(data.character, data.inventory);

    public void SetEquipmentDrawn(bool equipmentDrawn) => Avatar.SetEquipmentDrawn(equipmentDrawn);

    public void SetWeaponsVisible(bool visible) => Avatar.SetWeaponsVisible(visible);

    public void SetAvatarTalking(bool talking) => Avatar.SetTalking(talking);

    public void ToggleCollapsed()
    {
        SoundManager.Instance.UI(UISound.Click);
        SetCollapsed(!IsCollapsed);
    }

    public void SetCollapsed(bool collapsed)
    {
        IsCollapsed = collapsed;
        characterInfo.ToggleCollapsed(collapsed);
        view.FrameFigure(whole: collapsed);
        // Collapsed, the sheet claims no share of the spare height and leaves it to the figure;
        // expanded, it competes with the figure, which is why the framing moves to a close-up.
        view.Stats.Flex = collapsed ? 0f : ExpandedStatsShare;
        view.Toggle.Icon.Sprite = UIManager.Instance.GetIcon(collapsed ? "up" : "down");
    }

    protected override void OnEnable()
    {
        // Without a picture, Init has not yet run here and there is nobody to show.
        if (view.Figure.Sprite is not null) Avatar.Show();
    }

    protected override void OnDisable()
    {
        // When the scene is torn down the display may be gone before this panel, so it is looked
        // up only if it still exists.
        if (AvatarBoxDisplay.Exists) Avatar.Hide();
    }
}
