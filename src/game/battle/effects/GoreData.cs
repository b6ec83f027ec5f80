namespace Vantrel.Game.Battle;

/// <summary>The wound pictures of some races. Each level lists torso, head, upper arm, lower arm, upper leg and lower leg.</summary>
public sealed class GoreData : ContentRecord
{
    private static readonly int[] SlotOfBodyPart = [0, 1, 2, 3, 2, 3, 4, 5, 4, 5];

    public Race[] races = [];
    public Sprite[] bodyPartLevel1Sprites = [], bodyPartLevel2Sprites = [], bodyPartLevel3Sprites = [];

    public Sprite? GetSprite(int bodyPart, int level) => (level switch
    {
        1 => bodyPartLevel1Sprites,
        2 => bodyPartLevel2Sprites,
        3 => bodyPartLevel3Sprites,
        _ => [],
    }).ElementAtOrDefault(SlotOfBodyPart[bodyPart]);
}
