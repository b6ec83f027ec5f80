namespace Vantrel.Tool;

/// <summary>A soak whose seeds are played apart and judged together, so that they can be played side by side.</summary>
internal interface ISeededSoak : ISoak
{
    /// <summary>Plays one seed, starting the game afresh for it, and tells in one line what came of it.</summary>
    string Play(Sandbox sandbox, int seed);

    /// <summary>Judges the seeds by what <see cref="Play"/> told of each, given in the order of the seeds.</summary>
    void Judge(IReadOnlyList<string> played);
}
