namespace Vantrel.Engine.Input;

/// <summary>One finger in one frame. The position is in screen pixels, y up.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
