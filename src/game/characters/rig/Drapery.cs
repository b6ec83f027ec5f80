using static Vantrel.Game.Characters.BodyPartPlan;

namespace Vantrel.Game.Characters;

/// <summary>The two meshes that cloth hangs on, and which bones pull where. Heights are above the ground, at rest.</summary>
internal static class Drapery
{
    private const int Columns = 3, Rows = 9;
    private const float Belt = 0.92f, MidThigh = 0.62f, Knee = 0.5f, Shin = 0.2f;

    // Cloth follows a leg only in part, or a skirt would split like trousers.
    private const float LegPull = 0.9f, ShinPull = 0.6f, SkirtHalfWidth = 0.2f;
    private const float CloakLink = 0.42f;

    public static readonly Rect armorTorsoRect = new(-0.3f, 0f, 0.6f, 1.6f), cloakRect = new(-0.34f, 0f, 0.8f, 1.6f);

    public static SkinnedMesh AddRobe(Node body, Node[] parts, string name, string layer, int order)
    {
        Node[] bones = [parts[Torso], parts[LeftUpperLeg], parts[LeftLowerLeg], parts[RightUpperLeg], parts[RightLowerLeg]];
        return parts[Torso].Add(name, new SkinnedMesh(body, armorTorsoRect, Columns, Rows, bones, RobePull) { SortingLayer = layer, SortingOrder = order });
    }

    /// <summary>The cloak hangs from the shoulders in three links, which its animation swings.</summary>
    public static SkinnedMesh AddCloak(Node body, Node collar, Node upper, string layer, int order)
    {
        var middle = upper.Add("Middle", new Vector2(0f, -CloakLink));
        Node[] bones = [collar, upper, middle, middle.Add("Hem", new Vector2(0f, -CloakLink))];
        float top = body.ToLocal(collar.Position).Y;
        var mesh = new SkinnedMesh(body, cloakRect, Columns, Rows, bones, (point, bone) => CloakPull(top - point.Y, bone));
        (mesh.SortingLayer, mesh.SortingOrder) = (layer, order);
        return collar.Add("Mesh", mesh);
    }

    private static float RobePull(Vector2 point, int bone)
    {
        float legs = Calc.InverseLerp(Belt, MidThigh, point.Y) * LegPull;
        if (bone == 0) return 1f - legs;

        float left = Calc.InverseLerp(-SkirtHalfWidth, SkirtHalfWidth, point.X);
        float shin = Calc.InverseLerp(Knee, Shin, point.Y) * ShinPull;
        return legs * (bone <= 2 ? left : 1f - left) * (bone % 2 == 0 ? shin : 1f - shin);
    }

    private static float CloakPull(float belowCollar, int bone)
    {
        float link = Calc.Clamp(belowCollar / CloakLink + 0.3f, 0f, 3f);
        return MathF.Max(0f, 1f - MathF.Abs(link - bone));
    }
}
