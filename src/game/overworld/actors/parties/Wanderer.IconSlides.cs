/*
 * Moves the party's icon apart from the party itself while a map battle is shown.
 * SetIconBattlePosition and ReturnIconHome set the goal, and both either start SlideIcon or, when
 * nobody could see it, put the icon there at once. The running slide is kept in moveIconRoutine,
 * so that a new battle position can stop it before another slide writes to the same icon.
 */
namespace Vantrel.Game.Overworld.Actors;

// The icon slides to its place in a map battle and back, also while the map is paused.
public sealed partial class Wanderer
{
    private const float SlideSeconds = 0.5f;
    private const float BattleOffset = 0.35f;

    private Routine? moveIconRoutine;

    private bool IconIsOnShow => visibleToPlayer != VisibilityState.Hidden && Node.ActiveInHierarchy;

    public void SetIconBattlePosition(Vector2 position, bool isAlly, bool isOnTheLeft, bool isSiege)
    {
        if (!isAlly)
        {
            position.X += isOnTheLeft ? -BattleOffset : BattleOffset;
            icon.SetStatusIcon(isSiege ? WandererStatus.Siege : WandererStatus.FieldBattle, isOnTheLeft);
        }

        StopIconRoutine();
        // SlideIcon works in local coordinates, so the party's own position is taken off the map
        // position; the other branch sets the map position directly.
        if (IconIsOnShow) moveIconRoutine = StartRoutine(SlideIcon(position - Position, thenVanish: isAlly));
        else icon.Tr.Position = position;
    }

    private void ReturnIconHome()
    {
        icon.HideStatusIcon();
        icon.Tr.Active = IconIsOnShow;
        if (IconIsOnShow) moveIconRoutine = StartRoutine(SlideIcon(Vector2.Zero, thenVanish: false));
        else icon.Tr.LocalPosition = Vector2.Zero;
    }

    private void StopIconRoutine()
    {
        moveIconRoutine?.Stop();
        moveIconRoutine = null;
    }

    private IEnumerator<Wait> SlideIcon(Vector2 offset, bool thenVanish)
    {
        var start = icon.Tr.LocalPosition;
        for (var t = 0f; t < 1f;)
        {
            // A frame of 0.1 s adds 0.1 / 0.5 = 0.2. The cap at 1 lands the last step exactly on
            // the offset and ends the loop.
            t = Math.Min(1f, t + Time.UnscaledDelta / SlideSeconds);
            icon.Tr.LocalPosition = Vector2.Lerp(start, offset, t);
            yield return Wait.EndOfFrame;
        }

        if (!thenVanish) yield break;
        icon.HideIcon();
        // If the player was heading for this party, the halt is then put down to the encounter and
        // not to losing sight of it.
        SetVisibleToPlayer(VisibilityState.Hidden, HaltCause.Encounter);
    }
}
