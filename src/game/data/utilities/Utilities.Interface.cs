namespace Vantrel.Game.Data;

public static partial class Utilities
{
    public static float GetButtonOpacityFromSetting(int setting) => setting switch
    {
        0 => 0.25f,
        1 => 0.5f,
        2 => 0.75f,
        _ => 1f,
    };

    /// <summary>A sprite's pivot as a fraction of a size in pixels.</summary>
    public static Vector2 GetPercentPivot(Vector2 size, Sprite? sprite) => sprite is null ? Vector2.Zero : sprite.Pivot / size;

    /// <summary>Places an image about the middle of its parent as its sprite would lie in the world. No sprite hides it.</summary>
    public static void SetImageAsSpriteRenderer(Image image, Sprite? sprite, Color color, Vector2 localPosition)
    {
        (image.Sprite, image.Active, image.Color, image.Anchor) = (sprite, sprite != null, color, Anchors.Center);
        image.MatchSprite();
        image.AnchoredPosition = localPosition * Canvas.ReferencePixelsPerUnit;
    }
}
