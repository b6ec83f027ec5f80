/*
 * Shows the player what a won fight paid; nothing is paid here, since Initialize has already added
 * the spoils to ActionData. AnnounceGains runs as a routine, waiting out each beat, and ends by
 * calling FinalizeBlock, which stops the routines and has ShowTotals write the final figures.
 * ShowTotals therefore has to give the right picture even when the announcement never ran or was
 * cut short.
 */
namespace Vantrel.Game.Activities;

// The gold and power are announced in the middle of the screen, then fly up into the totals. It all runs in real time.
public sealed partial class AWActivityBlockLoot
{
    private const int CoinsSound = 0;
    private const float BeatSeconds = 0.5f, FlightSeconds = 0.2f, AnnouncedScale = 1.2f;

    private static string Coins(int gold, int power) => $"<sprite name=gold> {gold:n0} <sprite name=power> {power:n0}";

    private static string Total(string sprite, int total, int gain) =>
        $"<sprite name={sprite}> {total:n0} <size=32>{Utilities.Colored($"(+{gain})", Utilities.secondaryColor)}</size>";

    private IEnumerator<Wait> AnnounceGains()
    {
        var box = view.Gained;
        Sounds.Inventory(CoinsSound, activityManager.actionCamera.tr.Position);
        (box.Active, box.Alpha, box.AnchoredPosition) = (true, 0f, LootView.GainedPlace);
        view.GainedText.Text = $"<sprite name=gold> {spoils.Gold:n0}";
        box.Punch(AnnouncedScale, elasticity: 0.5f);
        box.TweenAlpha(1f, BeatSeconds / 2f).Unscaled();
        yield return Wait.RealSeconds(BeatSeconds);

        Sounds.UI(UISound.ImpactStoneSmall);
        view.GainedText.Text = Coins(spoils.Gold, spoils.Power);
        box.Punch(AnnouncedScale, elasticity: 0.5f);
        yield return Wait.RealSeconds(BeatSeconds);

        // Clears tweens still running on the box, so that none works against the flight, which
        // drives position, scale and alpha together.
        Tween.Kill(box);
        new Sequence(box).Unscaled()
            .Join(box.TweenAnchoredPosition(Vector2.Zero, FlightSeconds).Eased(Ease.InOutSine))
            .Join(box.TweenScale(0.7f, FlightSeconds).Eased(Ease.InOutSine))
            .Join(box.TweenAlpha(0f, FlightSeconds).Eased(Ease.InCubic));
        yield return Wait.RealSeconds(FlightSeconds);

        Sounds.UI(UISound.ImpactStoneBig);
        view.Currency.Punch(elasticity: 0.4f);
        FinalizeBlock();
    }

    private void ShowTotals()
    {
        // The totals already include the gain: with 100 gold before and 20 won, this reads 120
        // (+20).
        view.Currency.Text = $"{Total("gold", ActionData.playerGold, spoils.Gold)} {Total("power", ActionData.playerPower, spoils.Power)}";
        view.Gained.Active = false;
    }
}
