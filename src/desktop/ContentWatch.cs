namespace Vantrel.Desktop;

/// <summary>Tells the player of shipped files that are missing or malformed, each once.</summary>
internal sealed class ContentWatch : IDisposable
{
    private readonly HashSet<string> told = [];
    private ContentException? fatal;
    private bool isDemanding;

    public ContentWatch() => Log.ContentFailed += OnContentFailed;

    /// <summary>Runs a step that leaves nothing to play without its content, such as building a scene, and throws its first such fault.</summary>
    public void Demand(Action step)
    {
        isDemanding = true;
        try
        {
            step();
        }
        finally
        {
            // Whatever else went wrong followed from it.
            isDemanding = false;
            if (fatal is not null) throw fatal;
        }
    }

    public void Dispose() => Log.ContentFailed -= OnContentFailed;

    // In the middle of play the game goes on, so that the player can still save.
    private void OnContentFailed(ContentException fault)
    {
        if (isDemanding) fatal ??= fault;
        else if (told.Add(fault.Message)) Console.Error.WriteLine(fault.Message);
    }
}
