namespace Vantrel.Game.App;

/// <summary>The player's arrangement of the fight buttons.</summary>
public sealed class VantrelButtonsLayout
{
    /// <summary>0, 1 and 2 are 25, 50 and 75 percent; anything else is opaque.</summary>
    public int transparency = 4;

    /// <summary>The shape of the window in which the buttons were laid out.</summary>
    public float aspect = 4f / 3f;

    public VantrelButton leftMoveButton = new();
    public VantrelButton rightMoveButton = new();
    public VantrelButton leftJumpButton = new();
    public VantrelButton rightJumpButton = new();
    public VantrelButton stillActionButton = new();
    public VantrelButton upActionButton = new();
    public VantrelButton rightActionButton = new();
    public VantrelButton downActionButton = new();
    public VantrelButton leftActionButton = new();
    public VantrelButton openExtrasButton = new();

    /// <summary>Movement, then actions, then the extras toggle.</summary>
    public VantrelButton[] All() =>
    [
        leftMoveButton, rightMoveButton, leftJumpButton, rightJumpButton,
        stillActionButton, upActionButton, rightActionButton, downActionButton, leftActionButton, openExtrasButton,
    ];
}
