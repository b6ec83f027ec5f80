/*
 * Lays out the arms and their two steppers at the left, the name fields and the confirm button at
 * the right. It holds no choices of its own: the menu listens to its controls and calls ShowEmblem
 * for a new device and SetEmblemColor for a new dye, and both act on the emblem and the banners
 * together.
 */
namespace Vantrel.Game.Overworld.UI;

/// <summary>The faction's arms between two of its banners, beside the fields that name it.</summary>
internal sealed class MapUICreateFactionMenuView : View
{
    private const float MenuWidth = 1180f, ArmsWidth = 470f, PictureHeight = 330f, EmblemSize = 210f, BannerHeight = 190f, CaptionWidth = 110f;

    private readonly Image emblem = Kit.Image("EmblemImage").Sized(EmblemSize).At(Anchors.Center, 0f, 20f);
    /// <summary>
    /// The sign is the side: -1 is the left banner, 1 the right. Like the other initialisers this
    /// runs before the constructor body, which can therefore place the pieces.
    /// </summary>
    private readonly Image[] banners = [Banner(-1f), Banner(1f)];

    public MapUICreateFactionMenuView() : base("CreateFactionMenu")
    {
        // Listed from back to front: the hall, the banners, then the emblem over them.
        var picture = Kit.Portrait([Kit.Image("Hall", "ui/map/throne-hall").Sized(ArmsWidth, PictureHeight).At(Anchors.Center), .. banners, emblem]);
        // Both captions get the same fixed width, so that the two steppers line up.
        Dye.Caption.Grow(0f).Wide(CaptionWidth);
        Emblem.Caption.Grow(0f).Wide(CaptionWidth);
        Dye.Value.Add(Swatch);

        var arms = Kit.Column(picture.High(PictureHeight), Emblem, Dye).Wide(ArmsWidth);
        // The spacer takes up the spare height and pushes the confirm button to the bottom of the
        // column.
        var names = Kit.Column(
            Field("Name", "as the heralds cry it", NameField), Field("Short Name", "as it stands on the map", ShortNameField),
            Field("Demonym", "what its people are called", DemonymField), Kit.Spacer(), Confirm).Grow();

        var panel = Kit.Panel(Title, Kit.Divider(), Kit.Row(arms, names).Spaced(Theme.WideGap * 1.5f)).AtMost(MenuWidth);
        Add(Kit.Backdrop(panel.Aligned(Align.Stretch, Align.Start)).FreesNoticeBand(MapPanelLayout.TopBarHeight));
    }

    public Label Title { get; } = Kit.Title();
    public TextField NameField { get; } = Kit.TextField("NameField");
    public TextField ShortNameField { get; } = Kit.TextField("ShortNameField");
    public TextField DemonymField { get; } = Kit.TextField("DemonymField");
    public Stepper Emblem { get; } = Kit.Stepper("Emblem", "Emblem");
    public Stepper Dye { get; } = Kit.Stepper("Color", "Color");
    public Image Swatch { get; } = Kit.Swatch("Swatch", Color.White).Sized(Theme.IconSize).At(Anchors.Left, 8f, 0f);
    public Button Confirm { get; } = Kit.PrimaryButton("ConfirmBtn", "Confirm");

    public void ShowEmblem(EmblemData device)
    {
        emblem.Sprite = device.emblem;
        foreach (var banner in banners) banner.Sprite = device.bannerWarrior;
    }

    public void SetEmblemColor(Color color)
    {
        // The dye is applied by replacing colours in each image, through the GameManager, which
        // must exist by then.
        foreach (var image in banners.Append(emblem)) GameManager.Instance.SetImageReplaceColors(image, color);
    }

    /// <summary>
    /// For side -1 the banner stands at x = -165 with its width scaled by -1, a mirror image; for
    /// side 1 it stands at 165 as drawn.
    /// </summary>
    private static Image Banner(float side) =>
        Kit.Image("Banner").High(BannerHeight).At(Anchors.Bottom, side * 165f, 20f).Set(banner => banner.LocalScale = new Vector2(side, 1f));

    /// <summary>
    /// The caption grows to fill its row, which moves the hint to the far end, above the field.
    /// </summary>
    private static Widget Field(string caption, string hint, TextField field) =>
        Kit.Column(Kit.Row(Kit.Text(caption, TextStyle.H3).Grow(), Kit.Text(hint, TextStyle.Small).OneLine()), field).Spaced(4f);
}
