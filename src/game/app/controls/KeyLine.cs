/*
 * Lays out a key hint as one row, with the key caps packed to the right of a fixed-width block and
 * the effect's text growing into the rest.
 */
namespace Vantrel.Game.App;

/// <summary>A few keys, and what they do.</summary>
internal sealed class KeyLine : Widget
{
    private const float KeysWidth = 100f;

    public KeyLine(string effect, params string[] keys) : this(effect, keys.Select(Kit.KeyCap)) { }

    public KeyLine(string effect, params Key[] arrows) : this(effect, arrows.Select(Arrow)) { }

    private KeyLine(string effect, IEnumerable<KeyCap> caps) : base(nameof(KeyLine))
    {
        (Flow, Gap) = (Flow.Row, Theme.Gap);
        Keys = Add(Kit.Row(caps).Spaced(3f).Justified(Align.End).Wide(KeysWidth));
        Add(Kit.Text(effect).OneLine().Grow());
    }

    public Widget Keys { get; }

    /// <summary>
    /// The key's name in lower case picks the sprite.
    /// </summary>
    public static KeyCap Arrow(Key key) => new KeyCap().Set(cap => cap.ShowGlyph(Sprites.Get("ui/controls/arrow-" + key.ToString().ToLowerInvariant())));
}
