namespace Vantrel.Tests;

/// <summary>Runs with the game's persistent managers and its real content, in an empty scene.</summary>
public abstract class GameTest() : EngineTest(VantrelGame.Install);
