using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop;

public sealed class LibrarySymbolsTests(LibrarySymbolsTests.Fixture fixture) : IClassFixture<LibrarySymbolsTests.Fixture>
{
    [LinuxFact]
    public void AFunctionReadFromTheTableIsWhereTheLoaderPutIt()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        Assert.Equal(NativeLibrary.GetExport(library, "InitWindow"), LibrarySymbols.Find(library, "GetWindowHandle", "IsWindowReady", "InitWindow"));
        Assert.NotEqual(0, LibrarySymbols.Find(library, "GetWindowHandle", "IsWindowReady", "glfwSetMouseButtonCallback"));
        Assert.Equal(0, LibrarySymbols.Find(library, "GetWindowHandle", "IsWindowReady", "NoSuchFunction"));
        Assert.Equal(0, LibrarySymbols.Find(library, "NoSuchAnchor", "IsWindowReady", "InitWindow"));
        Assert.Equal(0, LibrarySymbols.Find(library, "GetWindowHandle", "NoSuchWitness", "InitWindow"));
    }

    /// <summary>
    /// The made library keeps one function to itself, takes another from a second library, and has a third of its own under the
    /// name of one it takes: only what the file itself holds is found, each where the library says it is.
    /// </summary>
    [LinuxFact]
    public void OnlyAFunctionThatTheLibraryHoldsIsFoundAndNotOneItTakesFromAnother()
    {
        var library = fixture.Library;
        Assert.Equal(fixture.Call("WhereIsHidden"), LibrarySymbols.Find(library, "Anchor", "Witness", "Hidden"));
        Assert.Equal(fixture.Call("WhereIsShared"), LibrarySymbols.Find(library, "Anchor", "Witness", "Shared"));
        Assert.Equal(0, LibrarySymbols.Find(library, "Anchor", "Witness", "Outside"));
    }

    [LinuxFact]
    public void ATableThatIsNotTheLoadedLibrarysFindsNothing()
    {
        var library = fixture.Library;
        Assert.Equal(fixture.Call("WhereIsHidden"), LibrarySymbols.FindIn(File.ReadAllBytes(fixture.Path), library, "Anchor", "Witness", "Hidden"));
        Assert.Equal(0, LibrarySymbols.FindIn(File.ReadAllBytes(fixture.OtherBuildPath), library, "Anchor", "Witness", "Hidden"));
    }

    /// <summary>
    /// A table may give a function that the library only takes from another a value, as an executable gives one whose address
    /// it needs the place of its call stub; such an entry is still no function of this file's. Here both taken functions are
    /// given the value of Hidden, the taken Shared coming after the library's own: neither is found there.
    /// </summary>
    [LinuxFact]
    public void AFunctionTakenFromAnotherIsNotFoundThoughItsEntryHasAValue()
    {
        var file = fixture.WithTakenFunctionsAt("Hidden");
        var library = fixture.Library;
        Assert.Equal(0, LibrarySymbols.FindIn(file, library, "Anchor", "Witness", "Outside"));
        Assert.Equal(fixture.Call("WhereIsShared"), LibrarySymbols.FindIn(file, library, "Anchor", "Witness", "Shared"));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate nint AddressOf();

    /// <summary>Two small libraries made with the machine's C compiler, the first loaded.</summary>
    public sealed class Fixture : IDisposable
    {
        private const string Outside = "int Outside(void) { return 1; } int Shared(void) { return 2; }";

        // Shared is defined here for this file only; the file beside it takes Shared from the other library. Another build puts
        // more between the anchor and the rest, so that they lie elsewhere from it there.
        private static string Holder(string between = "") => $$"""
            int Anchor(void) { return 1; }
            {{between}}
            int Witness(void) { return 2; }
            __attribute__((visibility("hidden"))) int Hidden(void) { return 3; }
            static int Shared(void) { return 4; }
            void *WhereIsHidden(void) { return (void *)&Hidden; }
            void *WhereIsShared(void) { return (void *)&Shared; }
            """;

        private const string Padding = "int Padding(int x) { return x * x + 7 * x - 3; } int MorePadding(int x) { return x / 3 + 11; }";

        private const string Taker = "extern int Outside(void); extern int Shared(void); int Takes(void) { return Outside() + Shared(); }";

        private readonly string folder = Directory.CreateTempSubdirectory("vantrel-symbols").FullName;

        public Fixture()
        {
            if (!OperatingSystem.IsLinux()) return;
            Compile("liboutside.so", takes: false, ("outside.c", Outside));
            Path = Compile("libholder.so", takes: true, ("holder.c", Holder()), ("taker.c", Taker));
            OtherBuildPath = Compile("libholder-other.so", takes: true, ("padded.c", Holder(Padding)), ("taker.c", Taker));
            Library = NativeLibrary.Load(Path);
        }

        public string Path { get; } = "";
        public string OtherBuildPath { get; } = "";
        public nint Library { get; }

        /// <summary>What one of the library's functions that take nothing and give an address gives.</summary>
        public nint Call(string function) => Marshal.GetDelegateForFunctionPointer<AddressOf>(NativeLibrary.GetExport(Library, function))();

        /// <summary>The library's file with each function that it takes from another given the value of one that it holds.</summary>
        public byte[] WithTakenFunctionsAt(string held)
        {
            var file = File.ReadAllBytes(Path);
            var entries = SymbolEntries(file).ToList();
            var value = entries.Single(entry => entry.Name == held).Value;
            foreach (var entry in entries.Where(entry => entry.Taken)) BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(entry.At + 8), value);
            return file;
        }

        /// <summary>The function entries of a 64-bit ELF file's symbol table: where each lies, its name, value, and whether it is taken.</summary>
        private static IEnumerable<(int At, string Name, ulong Value, bool Taken)> SymbolEntries(byte[] file)
        {
            int Int(int at, int size) => (int)(size == 2 ? BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at))
                : size == 4 ? BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at)) : BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at)));
            var (headers, headerSize, count) = (Int(0x28, 8), Int(0x3A, 2), Int(0x3C, 2));
            var table = Enumerable.Range(0, count).Select(i => headers + i * headerSize).Single(header => Int(header + 4, 4) == 2);
            var names = Int(headers + Int(table + 40, 4) * headerSize + 24, 8);
            for (int at = Int(table + 24, 8), end = at + Int(table + 32, 8); at < end; at += 24)
            {
                if ((file[at + 4] & 0xF) != 2) continue;
                var name = names + Int(at, 4);
                var text = System.Text.Encoding.ASCII.GetString(file, name, Array.IndexOf(file, (byte)0, name) - name);
                yield return (at, text, BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at + 8)), Int(at + 6, 2) == 0);
            }
        }

        public void Dispose()
        {
            if (Library != 0) NativeLibrary.Free(Library);
            Directory.Delete(folder, recursive: true);
        }

        /// <param name="takes">Whether the library takes functions from liboutside.so.</param>
        private string Compile(string output, bool takes, params (string Name, string Source)[] files)
        {
            foreach (var (name, source) in files) File.WriteAllText(System.IO.Path.Combine(folder, name), source);
            string[] linking = takes ? ["-L.", "-loutside", "-Wl,-rpath,$ORIGIN"] : [];
            var start = new ProcessStartInfo("gcc", ["-shared", "-fPIC", "-O0", "-o", output, .. files.Select(file => file.Name), .. linking])
            {
                WorkingDirectory = folder,
                RedirectStandardError = true,
            };
            using var gcc = Process.Start(start)!;
            var errors = gcc.StandardError.ReadToEnd();
            gcc.WaitForExit();
            Assert.True(gcc.ExitCode == 0, errors);
            return System.IO.Path.Combine(folder, output);
        }
    }
}
