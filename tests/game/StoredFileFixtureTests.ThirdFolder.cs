namespace Vantrel.Tests.Game;

// What the third folder's files held when they were written, as the writing tool printed it. The tool wrote its other
// files as it wrote the second folder's, and their tables are those.
public partial class StoredFileFixtureTests
{
    // The tool wrote the same campaign as in the second folder, but for a fight won that the innkeeper has heard of.
    private static string[] ThirdCampaign =>
        [.. SecondCampaign.Select(line => line.StartsWith("last fight ", StringComparison.Ordinal) ? "last fight Won, heard by Innkeeper" : line)];

    private static readonly string[] ThirdIndex =
    [
        "Save-2 \"Before the harvest, readable\" Manual 1, <color=#33948F>Aldith Greenhollow</color>, 13th Rise of Solaron, 307 AS, 2026-12-30T10:03:45.5952833Z",
        "Save-1 \"Before the harvest\" Manual 0, <color=#33948F>Aldith Greenhollow</color>, 13th Rise of Solaron, 307 AS, 2026-12-30T10:03:45.5593372Z",
    ];
}
