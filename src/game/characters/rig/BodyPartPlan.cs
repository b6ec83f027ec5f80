namespace Vantrel.Game.Characters;

/// <summary>One of the ten parts of the skeleton that all races share. A part's place in <see cref="All"/> is its id.</summary>
/// <param name="Parent">The id of the part it is hinged to.</param>
/// <param name="Rest">Where its joint lies in its parent object.</param>
/// <param name="Bend">The least and greatest angle of that joint in a ragdoll. Positive swings a hanging limb backwards.</param>
internal sealed record BodyPartPlan(
    string Node, string Name, DamageableType Type, int Parent, Vector2 Rest, Vector2 Size, Vector2 Center, float Mass, Vector2 Bend)
{
    public const int Torso = 0, Head = 1;
    public const int LeftUpperArm = 2, LeftLowerArm = 3, RightUpperArm = 4, RightLowerArm = 5;
    public const int LeftUpperLeg = 6, LeftLowerLeg = 7, RightUpperLeg = 8, RightLowerLeg = 9;
    public const int Count = 10;

    /// <summary>The grip, seen from the elbow.</summary>
    public static readonly Vector2 Hand = new(-0.04f, -0.26f);

    /// <summary>The middle of the sole, seen from the knee.</summary>
    public static readonly Vector2 Sole = new(0f, -0.48f);

    public static readonly BodyPartPlan[] All =
    [
        new("Torso", "Torso", DamageableType.Torso, -1, new(0f, 0.98f), new(0.44f, 0.74f), new(0.02f, 0.16f), 0.6f, default),
        new("Head", "Head", DamageableType.Head, Torso, new(0f, 0.56f), new(0.34f, 0.4f), new(-0.02f, 0.13f), 0.15f, new(-30, 30)),
        UpperArm("L", "Left", 0.26f), LowerArm("L", "Left", LeftUpperArm),
        UpperArm("R", "Right", -0.16f), LowerArm("R", "Right", RightUpperArm),
        UpperLeg("L", "Left", 0.08f), LowerLeg("L", "Left", LeftUpperLeg),
        UpperLeg("R", "Right", -0.08f), LowerLeg("R", "Right", RightUpperLeg),
    ];

    private static BodyPartPlan UpperArm(string prefix, string side, float x) => new(
        $"{prefix}_UpperArm", $"{side} Upper Arm", DamageableType.UpperArm, Torso,
        new(x, 0.38f), new(0.16f, 0.34f), new(0.02f, -0.11f), 0.06f, new(-175, 70));

    private static BodyPartPlan LowerArm(string prefix, string side, int parent) => new(
        $"{prefix}_LowerArm", $"{side} Lower Arm", DamageableType.LowerArm, parent,
        new(0.04f, -0.24f), new(0.14f, 0.36f), new(-0.02f, -0.14f), 0.06f, new(-130, 15));

    private static BodyPartPlan UpperLeg(string prefix, string side, float x) => new(
        $"{prefix}_UpperLeg", $"{side} Upper Leg", DamageableType.UpperLeg, Torso,
        new(x, -0.12f), new(0.2f, 0.46f), new(0.01f, -0.17f), 0.13f, new(-75, 35));

    private static BodyPartPlan LowerLeg(string prefix, string side, int parent) => new(
        $"{prefix}_LowerLeg", $"{side} Lower Leg", DamageableType.LowerLeg, parent,
        new(0.02f, -0.36f), new(0.17f, 0.54f), new(0f, -0.22f), 0.13f, new(0, 120));
}
