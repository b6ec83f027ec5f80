namespace Vantrel.Game.App;

/// <summary>A group of keys that share one finger. Keys are told by their index in the group, and -1 is none.</summary>
internal sealed class HeldKeys(params Key[] keys)
{
    public const int None = -1;

    private readonly List<int> held = [];

    /// <summary>The key that went down last of those still down.</summary>
    public int Newest => held.Count > 0 ? held[^1] : None;

    /// <summary>The key that went down this frame.</summary>
    public int Pressed { get; private set; } = None;

    public bool IsHeld(int index) => held.Contains(index);

    public void Update()
    {
        Pressed = None;
        for (var i = 0; i < keys.Length; i++)
        {
            if (!Keyboard.IsHeld(keys[i]) || Focus.IsTyping) held.Remove(i);
            else if (!held.Contains(i)) held.Add(i);
            if (Keyboard.WasPressed(keys[i]) && held.Contains(i)) Pressed = i;
        }
    }
}
