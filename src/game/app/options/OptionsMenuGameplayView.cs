/*
 * Builds one scrolling list of battle, campaign and cloud rows, with the privacy link at its end.
 * The page binds the rows, sets their texts and decides which cloud buttons can be used. The cloud
 * rows share a column, so the page can hide them all through CloudRows alone.
 */
namespace Vantrel.Game.App;

/// <summary>The rows of the gameplay options.</summary>
internal sealed class OptionsMenuGameplayView : View
{
    public OptionsMenuGameplayView()
    {
        // Built here because a property initializer cannot refer to other instance members. The
        // rows it gathers have initializers, which run before this body, and it must be set before
        // the list below takes it.
        CloudRows = Kit.Column(OptionRows.Heading("Cloud (stand-in)"), CloudSave, CloudAccount, Kit.Row(CloudSignIn, DeleteCloudData));
        Add(Kit.ScrollList("ScrollView",
            OptionRows.Heading("Battle"), MaxBattleSideSize, MaxRagdollsPerSide, CameraZoom, DamageNumbers, AutoEndBattle,
            Kit.Space(Theme.Gap),
            OptionRows.Heading("Campaign"), AutoSaveFrequency, AutoSaveBeforeActivity, AutoPauseMap,
            CloudRows, PrivacyPolicy));
    }

    public Stepper MaxBattleSideSize { get; } = OptionRows.Stepper("MaxBattleSideSize", "Battle size");
    public Stepper MaxRagdollsPerSide { get; } = OptionRows.Stepper("MaxRagdollsPerSide", "Fallen kept per side");
    public Stepper CameraZoom { get; } = OptionRows.Stepper("CameraZoom", "Camera zoom");
    public Toggle DamageNumbers { get; } = Kit.Toggle("DamageNumbers", "Damage numbers");
    public Toggle AutoEndBattle { get; } = Kit.Toggle("AutoEndBattle", "End battles without a click");
    public Stepper AutoSaveFrequency { get; } = OptionRows.Stepper("AutoSaveFrequency", "Autosave");
    public Toggle AutoSaveBeforeActivity { get; } = Kit.Toggle("AutoSaveBeforeActivity", "Autosave before a fight");
    public Toggle AutoPauseMap { get; } = Kit.Toggle("AutoPauseMap", "Pause the map on arrival");

    /// <summary>
    /// The link tag only marks the words. A click does something once the page attaches its
    /// TextLinkHandler, and the page also hides the label when there is no valid address.
    /// </summary>
    public Label PrivacyPolicy { get; } = Kit.Text($"<link={TextLinkHandler.WebPageLink}>Privacy policy</link>", TextStyle.Accent);

    public Widget CloudRows { get; }
    public Toggle CloudSave { get; } = Kit.Toggle("CloudSave", "Cloud save");
    public Label CloudAccount { get; } = Kit.Label("CloudAccount", TextStyle.Muted).Padded(Theme.Gap, 0f);
    public Button CloudSignIn { get; } = Kit.Button("CloudSignInBtn", "Sign In");
    public Button DeleteCloudData { get; } = Kit.Button("DeleteCloudDataBtn", "Delete Cloud Data").Deliberate();
}
