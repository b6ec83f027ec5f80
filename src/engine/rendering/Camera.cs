namespace Vantrel.Engine.Rendering;

/// <summary>An upright orthographic view centred on its node. To shake it, move that node or one above it.</summary>
public sealed class Camera(float size = 5f) : Component
{
    /// <summary>The running camera of the lowest depth that draws to the screen. This walks the scene, so keep the result.</summary>
    public static Camera? Main =>
        Stage.FindAll<Camera>().Where(camera => camera is { IsRunning: true, Target: null }).MinBy(camera => camera.Depth);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = size;

    /// <summary>Cameras draw in order of depth. Of those that draw to the screen, only the first paints its background.</summary>
    public int Depth { get; set; }

    /// <summary>The <see cref="Node.RenderLayer"/> that this camera sees.</summary>
    public int Layer { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Painted in place of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Those of the main camera apply to the screen.</summary>
    public PostEffects Effects { get; } = new();

    /// <summary>Draws over the effects and at full resolution, though still beneath the overlays.</summary>
    public bool IsAfterEffects { get; set; }

    public Vector2 PixelSize => Target?.Sprite.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.FromCenter(Node.Position, new Vector2(Aspect, 1f) * (2f * Size));

    protected override bool Ticks => false;

    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + pixel / PixelSize * View.Size;

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * PixelSize;
}
