namespace Vantrel.Tool;

/// <summary>Verifies one kind of content, with the game's managers running.</summary>
internal interface ICheck
{
    void Run(CheckReport report);
}
