/*
 * Holds the outro on the battlefield until the player presses the button, or passes straight on if
 * the settings say so. Either way the block finishes through EndBlock.
 */
namespace Vantrel.Game.Activities;

/// <summary>Leaves the battlefield in view after a fight, with only a button to go on.</summary>
public sealed class AWActivityBlockEndOverlay : AWActivityBlock
{
    private readonly EndOverlayView view;

    private AWActivityBlockEndOverlay(AWActivityManager scene, EndOverlayView view) : base(scene, view)
    {
        this.view = view;
        view.Continue.Clicked += EndButtonClicked;
    }

    public static AWActivityBlockEndOverlay Create(AWActivityManager scene) => new(scene, new EndOverlayView());

    public override void StartBlock()
    {
        var settings = SettingsManager.Instance.settingsData;
        view.Continue.Color = Color.White.WithAlpha(Utilities.GetButtonOpacityFromSetting(settings.buttonsLayout.transparency));
        // A player who has stepped back through the outro came to look, and ending at once would
        // push them forward again.
        if (settings.autoEndActivity && !ActionData.hasRegressedOutro) EndBlock();
    }

    protected override void EndButtonClicked()
    {
        Sounds.UI(UISound.Open);
        EndBlock();
    }
}
