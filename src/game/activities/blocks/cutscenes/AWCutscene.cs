namespace Vantrel.Game.Activities;

/// <summary>One step of a cutscene. Make it with one of the named methods, and add to it with <c>with</c>.</summary>
public sealed record AWCutscene(AWCutsceneType type)
{
    /// <summary>A camera move that the next step does not wait for.</summary>
    public bool skipAfterStart { get; init; }
    public AWCutsceneSide side { get; init; }

    /// <summary>The fighter's place in its side's pool.</summary>
    public int id { get; init; }
    public float x { get; init; }
    public float duration { get; init; }
    public string[] texts { get; init; } = [];
    public int fontSize { get; init; }

    /// <summary>Seconds that a move or a title waits before it ends.</summary>
    public float endDelay { get; init; }
    public Action? endEvent { get; init; }

    public static AWCutscene Narration(params string[] lines) => new(AWCutsceneType.Narration) { texts = lines };

    public static AWCutscene Dialogue(AWCutsceneSide side, params string[] lines) => new(AWCutsceneType.Dialogue) { side = side, texts = lines };

    public static AWCutscene MoveCamera(float x, float duration) => new(AWCutsceneType.MoveCamera) { x = x, duration = duration };

    /// <summary>Here the player's side is always P1. The step ends after its delay, whether or not the fighter has arrived.</summary>
    public static AWCutscene MoveHopper(AWCutsceneSide side, float x, float endDelay) =>
        new(AWCutsceneType.MoveHopper) { side = side, x = x, endDelay = endDelay };

    public static AWCutscene Title(string text, int fontSize, float duration) =>
        new(AWCutsceneType.Title) { texts = [text], fontSize = fontSize, duration = duration };
}
