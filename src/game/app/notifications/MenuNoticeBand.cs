namespace Vantrel.Game.App;

/// <summary>How a menu gives the notices their row along the foot of the screen, in one step.</summary>
public static class MenuNoticeBand
{
    extension<T>(T overTheScreen) where T : Widget
    {
        /// <summary>
        /// Makes this widget, which lies over the whole screen, a menu's: what it holds keeps to the screen's margins, starts
        /// <paramref name="top"/> below the top (lower under a bar there), and leaves the band at the foot free
        /// (<see cref="ToastLane.MenuFootBand"/>), where the notices stand in the menu's lane while the widget shows.
        /// </summary>
        public T FreesNoticeBand(float top = Theme.ScreenMargin)
        {
            overTheScreen.Padding = new Edges(Theme.ScreenMargin, top, Theme.ScreenMargin, ToastLane.MenuFootBand);
            overTheScreen.Attach(new ToastLane(ToastLane.Screen.Menu));
            return overTheScreen;
        }
    }
}
