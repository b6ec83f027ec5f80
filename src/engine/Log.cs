namespace Vantrel.Engine;

/// <summary>The log, kept in the data folder and offered to whoever listens.</summary>
public static class Log
{
    // A fault that repeats every frame must not fill the disk.
    private const int MaxFileEntries = 20_000;

    private static readonly Lock Gate = new();
    private static StreamWriter? file;
    private static int fileEntries;

    public static event Action<LogLevel, string>? Written;

    /// <summary>A shipped file was found missing or malformed. That is no fault of the code, so it is logged without a stack trace.</summary>
    public static event Action<ContentException>? ContentFailed;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);
    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);
    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception fault, object? context = null)
    {
        if (FindContentFault(fault) is not { } contentFault)
        {
            Write(LogLevel.Exception, fault.ToString(), context);
            return;
        }

        Error(contentFault.Message);
        ContentFailed?.Invoke(contentFault);
    }

    /// <summary>Runs a handler; a fault in it is logged and goes no further.</summary>
    public static void Guard(Action? handler, object? context = null)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception fault)
        {
            Exception(fault, context);
        }
    }

    internal static void OpenFile(string path)
    {
        file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        fileEntries = 0;
    }

    internal static void CloseFile()
    {
        lock (Gate)
        {
            file?.BaseStream.Dispose();
            file = null;
        }
    }

    // One that is thrown while a static field is set up arrives wrapped.
    private static ContentException? FindContentFault(Exception? fault) =>
        fault is null ? null : fault as ContentException ?? FindContentFault(fault.InnerException);

    private static void Write(LogLevel level, string message, object? context)
    {
        if (context is not null) message = $"{message} [{context}]";
        lock (Gate)
        {
            WriteToFile($"{DateTime.Now:HH:mm:ss} {level}: {message}");
            Written?.Invoke(level, message);
        }
    }

    private static void WriteToFile(string line)
    {
        if (file is null || fileEntries++ >= MaxFileEntries) return;
        try
        {
            file.WriteLine(line);
            file.Flush();
        }
        catch (IOException)
        {
            CloseFile();
        }
    }
}
