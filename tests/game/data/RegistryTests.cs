/*
 * Checks how a Registry reads its JSON records on a worker: one malformed record must not cost its
 * neighbours, and its error must wait until the registry is first used. The test writes a content
 * folder, starts the runtime on it and only then creates the registry.
 */
namespace Vantrel.Tests.Game;

public class RegistryTests : EngineTest
{
    [Fact]
    public void ARegistryReadOnAWorkerKeepsItsGoodRecordsInIdOrderAndLogsABadOneOnTheGameThreadAtFirstUse()
    {
        var content = Path.Combine(Folder, "content");
        Directory.CreateDirectory(Path.Combine(content, "data", "things"));
        File.WriteAllText(Path.Combine(content, "data", "things", "all.json"),
            """[{ "id": "b", "size": 2 }, { "id": "c", "size": "large" }, { "id": "a", "size": 1 }]""");
        Runtime.Start(new RuntimeOptions(Folder) { ContentFolder = content });

        var things = new Registry<Thing>("things");
        Thread.Sleep(100); // long enough for the worker to have read the file
        // The bad record has been read by now but not reported; its error comes out with the first
        // access to All below.
        Assert.Empty(TakeErrors());

        Assert.Equal(["a", "b"], things.All.Select(thing => thing.id));
        Assert.Equal(2, things.Get("b")!.size);
        Assert.Contains(TakeErrors(), error => error.Contains("data/things/all.json") && error.Contains("c:"));
    }

    public sealed class Thing : ContentRecord
    {
        public int size;
    }
}
