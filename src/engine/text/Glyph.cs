namespace Vantrel.Engine.Text;

/// <summary>A character or inline sprite with its tags resolved. A null colour means the text's own.</summary>
internal readonly record struct Glyph(char Character, Font Font, float Size, Color? Color, bool NoBreak, string? Link, Sprite? Icon)
{
    /// <summary>Stands for an inline sprite.</summary>
    public const char Picture = '\uFFFC';

    /// <summary>Of an inline sprite, in ems.</summary>
    public const float IconHeight = 0.96f, IconMargin = 0.04f;

    public float IconWidth => Icon is null ? 0f : Size * IconHeight * Icon.Size.X / Icon.Size.Y;

    public float Advance => Icon is not null ? IconWidth + 2f * IconMargin * Size : Character == '\n' ? 0f : Font.Advance(Character) * Size;
}
