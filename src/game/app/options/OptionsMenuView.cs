namespace Vantrel.Game.App;

/// <summary>The options overlay: four tabs over their pages, or the button layout editor in their place.</summary>
internal sealed class OptionsMenuView : View
{
    public OptionsMenuView()
    {
        this.With(Frame.Holding(Tabs, Kit.Stack(Gameplay, Controls, Display, Audio).Grow()), ButtonsLayout.Hidden());
        Frame.Backdrop.FreesNoticeBand();
    }

    public MenuFrame Frame { get; } = Kit.Menu("Options", 1060f);
    public Tabs Tabs { get; } = Kit.Tabs("CategoryButtons", "Gameplay", "Controls", "Display", "Audio");
    public OptionsMenuGameplayView Gameplay { get; } = new();
    public OptionsMenuControlsView Controls { get; } = new();
    public OptionsMenuDisplayView Display { get; } = new();
    public OptionsMenuAudioView Audio { get; } = new();
    public OptionsMenuButtonsLayoutView ButtonsLayout { get; } = new();
}
