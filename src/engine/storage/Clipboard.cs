namespace Vantrel.Engine.Storage;

/// <summary>The system clipboard when a host has connected one, and a private one otherwise.</summary>
public static class Clipboard
{
    private static Func<string> read = () => "";
    private static Action<string> write = _ => { };

    static Clipboard() => Disconnect();

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Connect(Func<string> reader, Action<string> writer) => (read, write) = (reader, writer);

    public static void Disconnect()
    {
        var held = "";
        Connect(() => held, text => held = text);
    }
}
