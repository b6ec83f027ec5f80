namespace Vantrel.Game.Battle;

// A standing fighter rights itself by rolling on its round base. Pressed against an opponent or a wall it cannot: rolling back
// would take it into what holds it, and the floor's grip keeps its feet from sliding away. While it walks or acts, its hops and
// blows move it as ever; standing still against something, it finds its balance itself.
public sealed partial class Hopper
{
    // Torque per degree of lean, and per degree a second of turning: upright within a second, without rocking.
    private const float BalanceStiffness = 1.5f, BalanceDamping = 0.18f;

    private bool StandsStill => !ragdolled && grounded && !IsHopping && actionPhase == ActionPhase.None;

    private void KeepBalance()
    {
        if (!StandsStill || !rb.IsTouching(side.Obstacles)) return;
        rb.AddTorque(-(Tilt * BalanceStiffness + rb.AngularVelocity * BalanceDamping));
    }
}
