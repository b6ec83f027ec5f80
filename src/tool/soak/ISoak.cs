namespace Vantrel.Tool;

/// <summary>A long unattended run that watches for broken invariants.</summary>
internal interface ISoak
{
    string Name { get; }
    int DefaultCount { get; }

    /// <summary>Logs an error, with the seed that shows it, for each invariant that breaks.</summary>
    void Run(Sandbox sandbox, int seed, int count);
}
