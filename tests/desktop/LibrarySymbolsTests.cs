using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop;

public class LibrarySymbolsTests
{
    [Fact]
    public void AFunctionReadFromTheTableIsWhereTheLoaderPutIt()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        Assert.Equal(NativeLibrary.GetExport(library, "InitWindow"), LibrarySymbols.Find(library, "GetWindowHandle", "InitWindow"));
        Assert.NotEqual(0, LibrarySymbols.Find(library, "GetWindowHandle", "glfwSetMouseButtonCallback"));
        Assert.Equal(0, LibrarySymbols.Find(library, "GetWindowHandle", "NoSuchFunction"));
        Assert.Equal(0, LibrarySymbols.Find(library, "NoSuchAnchor", "InitWindow"));
    }
}
