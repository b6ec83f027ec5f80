namespace Vantrel.Tests.Desktop;

/// <summary>A test that can run only on Linux, whose libraries' symbol tables the desktop host reads; elsewhere it is reported skipped.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only a Linux library's symbol table is read.";
    }
}
