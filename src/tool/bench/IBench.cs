namespace Vantrel.Tool;

/// <summary>Measures one thing, and prints its figures with <see cref="Bench.Print"/>.</summary>
internal interface IBench
{
    string Name { get; }

    void Run(Sandbox sandbox);
}
