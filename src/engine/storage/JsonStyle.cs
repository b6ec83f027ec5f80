namespace Vantrel.Engine.Storage;

/// <summary>How JSON is written. Reading accepts every style.</summary>
[Flags]
public enum JsonStyle
{
    /// <summary>One line, enumerations as numbers.</summary>
    Compact = 0,
    Indented = 1,
    EnumNames = 2,
    Readable = Indented | EnumNames,
}
