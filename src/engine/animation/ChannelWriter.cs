namespace Vantrel.Engine.Animation;

/// <summary>
/// Writes one channel to its object. Whatever other code has put in an offset or sprite channel since the last write is taken
/// as the object's new rest, so a rig can be resized or dressed while it plays.
/// </summary>
internal sealed class ChannelWriter
{
    private readonly Node node;
    private readonly AnimatedProperty property;
    private float rest, written = float.NaN;
    private Sprite? ownSprite, shownSprite;

    public ChannelWriter(Node animated, AnimationChannel channel)
    {
        property = channel.Property;
        node = channel.Path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(animated, (from, step) =>
            (step == ".." ? from.Parent : from.Find(step))
            ?? throw new InvalidOperationException($"There is no \"{channel.Path}\" to animate from {animated}."));
    }

    public void Write(float value, IReadOnlyList<string> spriteNames)
    {
        if (property == AnimatedProperty.Sprite && node is Image image)
        {
            if (value >= 0f) image.Sprite = Sprites.Get(spriteNames[(int)value]);
            return;
        }

        switch (property)
        {
            case AnimatedProperty.Rotation: node.LocalRotation = value; break;
            case AnimatedProperty.X: node.LocalPosition = node.LocalPosition with { X = Shift(node.LocalPosition.X, value) }; break;
            case AnimatedProperty.Y: node.LocalPosition = node.LocalPosition with { Y = Shift(node.LocalPosition.Y, value) }; break;
            case AnimatedProperty.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            case AnimatedProperty.Sprite: Swap(node.Get<SpriteRenderer>()!, value < 0f ? null : Sprites.Get(spriteNames[(int)value])); break;
        }
    }

    /// <summary>Gives the object back as other code left it.</summary>
    public void Release()
    {
        if (property is AnimatedProperty.X or AnimatedProperty.Y) Write(0f, []);
        if (property is AnimatedProperty.Sprite) Write(AnimationChannel.OwnSprite, []);
    }

    private void Swap(SpriteRenderer renderer, Sprite? picture)
    {
        if (renderer.Sprite != shownSprite) ownSprite = renderer.Sprite;
        renderer.Sprite = shownSprite = picture ?? ownSprite;
    }

    private float Shift(float current, float offset)
    {
        if (current != written) rest = current;
        return written = rest + offset;
    }
}
