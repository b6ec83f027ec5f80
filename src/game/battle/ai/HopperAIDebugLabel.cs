/*
 * Rewrites a floating text on each late update from the AI's action state, move state and target
 * range, and hides it while the AI is switched off. The type of the action state picks the
 * heading, and a state that decides on a timer adds its last decision and the time left.
 */
namespace Vantrel.Game.Battle;

/// <summary>Writes what an AI is thinking above its fighter, for whoever tunes it.</summary>
public sealed class HopperAIDebugLabel(HopperAI ai) : Component
{
    private const float Height = 2.6f, FontSize = 0.14f;

    private readonly WorldText label = new(FontSize);

    protected override void OnCreate() => Node.Attach(label);

    protected override void OnLateUpdate()
    {
        label.Enabled = ai.Toggled;
        if (!ai.Toggled) return;
        Node.Position = ai.hopper.Position + ai.hopper.tr.Up * Height;
        label.Text = $"{Describe(ai.CurrentActionState)}\n{(ai.CurrentMoveState == ai.mIdleState ? "Idle" : "Keep Distance")}"
            + $"\nTarget Range: {ai.targetRange:F2}";
    }

    private static string Describe(HopperAIActionState state) => state switch
    {
        HopperAIActionMeleeState melee => Describe("<color=#FF8080>Melee</color>", melee),
        HopperAIActionRecoveryState recovery => Describe("<color=#80FF80>Recovery</color>", recovery),
        HopperAIActionSkirmishState skirmish => Describe("Skirmish", skirmish),
        _ => "<color=#FFFF80>Idle</color>",
    };

    private static string Describe(string name, HopperAIDecidingState state)
    {
        // The arms are tried in order, so 0.2 seconds left shows green, 0.45 yellow, and 0.6 or
        // more red.
        string color = state.decisionTimer switch { < 0.3f => "#80FF80", < 0.6f => "#FFFF80", _ => "#FF8080" };
        return $"{name} {state.Decision}\nNext Decision: <color={color}>{state.decisionTimer:F2}</color>";
    }
}
