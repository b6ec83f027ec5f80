namespace Vantrel.Game.Overworld;

/// <summary>Shows the land: in full detail close up, and from afar as a chart lying on its parchment.</summary>
public sealed class ValleyView : Node
{
    public ValleyView(Valley valley) : base("Valley") => Attach(new LandRenderer(valley.Picture));

    private sealed class LandRenderer(ValleyPicture picture) : Renderer("Background")
    {
        private const float MaxCloseViewHeight = 30f;

        // About what the far view shows, which is painted ahead so that zooming out does not wait for it.
        private const float FarViewHeight = 96f;

        private readonly ValleyBackdrop backdrop = new();

        public override Rect LocalBounds => Valley.Area;

        public override void Draw(DrawList list)
        {
            var chart = picture.Overview;
            if (list.View.Height <= MaxCloseViewHeight)
            {
                list.Prefetch(chart, list.Size.Y / FarViewHeight / chart.PixelsPerUnit);
                picture.DrawClose(list);
                return;
            }
            list.Sprite(chart, Valley.Area, Color.White);
            backdrop.Draw(list);
        }
    }
}
