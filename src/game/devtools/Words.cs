using System.Globalization;

namespace Vantrel.Game.DevTools;

/// <summary>The words typed after a command word. Asking for one that is not there is no error.</summary>
public readonly struct Words(string[] words)
{
    public int Count => words.Length;

    public string? this[int index] => words.ElementAtOrDefault(index);

    public int? Number(int index) => int.TryParse(this[index], CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>By its name in any letter case, or by its number.</summary>
    public T? Member<T>(int index) where T : struct, Enum =>
        Enum.TryParse<T>(this[index], ignoreCase: true, out var member) && Enum.IsDefined(member) && !this[index]!.Contains(',') ? member : null;

    public override string ToString() => string.Join(' ', words);
}
