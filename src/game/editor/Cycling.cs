namespace Vantrel.Game.Editor;

/// <summary>Steps through choices, wrapping at both ends.</summary>
internal static class Cycling
{
    /// <summary>A value that is not among the choices stands just before the first.</summary>
    public static T Step<T>(T[] choices, T value, int direction) => choices[Calc.Wrap(Array.IndexOf(choices, value) + direction, choices.Length)];

    public static T CycleEnum<T>(T value, int direction) where T : struct, Enum => Step(Enum.GetValues<T>(), value, direction);
}
