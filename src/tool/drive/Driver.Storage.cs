namespace Vantrel.Tool;

// Taking the data folder away and giving it back, to play what the game does when it cannot write.
internal sealed partial class Driver
{
    private const string Aside = "-aside";

    /// <summary>While the folder is locked, the errors the game logs are expected and kept here; null when it is not.</summary>
    private List<string>? excused;

    /// <summary>Whatever took the errors of a soak before the folder was locked.</summary>
    private List<string>? caughtBefore;

    /// <summary>Puts a file where the data folder was, so that nothing can be written into it.</summary>
    public void LockDataFolder()
    {
        if (excused is not null) throw new DriveException("The data folder is locked already.");
        Directory.Move(folder, folder + Aside);
        File.WriteAllText(folder, "");
        excused = [];
        caughtBefore = Sandbox.CatchInto(excused);
    }

    /// <summary>Gives the folder back. The game must have logged that it could not write to it.</summary>
    public void UnlockDataFolder()
    {
        var logged = excused ?? throw new DriveException("The data folder is not locked.");
        PutFolderBack();
        if (logged.Count == 0) throw new DriveException("Nothing failed to be written while the data folder was locked.");
    }

    private void PutFolderBack()
    {
        if (excused is null) return;
        File.Delete(folder);
        Directory.Move(folder + Aside, folder);
        Sandbox.CatchInto(caughtBefore);
        excused = null;
    }
}
