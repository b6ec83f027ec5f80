namespace Vantrel.Engine.Animation;

/// <summary>What a channel drives. X and Y are offsets from where the object rests; the others are plain values.</summary>
internal enum AnimatedProperty { Rotation, X, Y, ScaleX, ScaleY, Sprite }

/// <summary>One property of one object, found by its path from the animator; written "Arm/Hand:rotation".</summary>
internal readonly record struct AnimationChannel(string Path, AnimatedProperty Property)
{
    /// <summary>The value of a sprite channel that shows the picture the object was given by code.</summary>
    public const float OwnSprite = -1f;

    /// <summary>The value in a pose that does not mention the channel.</summary>
    public float Neutral => Property switch
    {
        AnimatedProperty.ScaleX or AnimatedProperty.ScaleY => 1f,
        AnimatedProperty.Sprite => OwnSprite,
        _ => 0f,
    };

    public static AnimationChannel Parse(string text)
    {
        int colon = text.LastIndexOf(':');
        return Enum.TryParse(text[(colon + 1)..], ignoreCase: true, out AnimatedProperty property)
            ? new AnimationChannel(text[..Math.Max(colon, 0)], property)
            : throw new InvalidDataException($"\"{text}\" does not end in an animatable property");
    }

    /// <summary>Pictures cannot be mixed: the first one stays until the second is reached.</summary>
    public float Blend(float from, float to, float share) =>
        Property == AnimatedProperty.Sprite ? (share < 1f ? from : to) : from + (to - from) * share;
}
