namespace Vantrel.Game.Overworld;

/// <summary>Shows the land: in full detail close up, and from afar as a chart on its parchment, lettered large enough to read.</summary>
public sealed class ValleyView(MapManager map) : Renderer("Background")
{
    // About what the far view shows, which is painted ahead so that zooming out does not wait for it.
    private const float FarViewHeight = 96f;
    private const float PinHeight = 4f;

    private readonly ValleyPicture picture = map.valley.Picture;
    private readonly ValleyBackdrop backdrop = new() { Active = false };
    private readonly SpriteRenderer playerPin = new(Sprites.Get("map/markers/party"), "UI") { Color = Utilities.playerColor };

    public override Rect LocalBounds => Valley.Area;

    protected override bool Ticks => true;

    private bool IsFar => backdrop.Active;

    public override void Draw(DrawList list)
    {
        var chart = picture.Overview;
        if (IsFar)
        {
            list.Sprite(chart, Valley.Area, Color.White);
            return;
        }
        list.Prefetch(chart, list.Size.Y / FarViewHeight / chart.PixelsPerUnit);
        picture.DrawClose(list);
    }

    protected override void OnCreate()
    {
        Node.Add(backdrop).Add("PlayerPin", playerPin).Node.LocalScale = new Vector2(PinHeight / playerPin.LocalBounds.Height);
    }

    protected override void OnLateUpdate()
    {
        var camera = map.mapCamera;
        if (camera.zoomedOut != IsFar) SetFar(camera.zoomedOut);
        if (!IsFar) return;

        backdrop.FitTo(Valley.Min.X + 2f * camera.cam.Size * Screen.Aspect, camera.Tr.Position.Y);
        playerPin.Node.Position = map.ActivePlayerWanderer.Position + new Vector2(0f, PinHeight / 2f);
    }

    private void SetFar(bool far)
    {
        backdrop.Active = far;
        foreach (var location in map.locations) location.SetFar(far);
        foreach (var nest in map.monsterNests) nest.SetFar(far);
    }
}
