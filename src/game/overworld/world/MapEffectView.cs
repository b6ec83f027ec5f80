/*
 * Draws a short burst of blood or fire, working out each frame from the time since Play alone, so
 * that a restart needs only a new start time. Play sets the kind and the start on the attached
 * Painter and returns the length, which MapVFXManager counts down before it hides the node. Both
 * use unscaled time, so picture and countdown keep step.
 */
namespace Vantrel.Game.Overworld;

/// <summary>One short effect on the map: blood where a party was beaten, or fire where a raid ended.</summary>
internal sealed class MapEffectView : Node
{
    private readonly Painter painter = new();

    public MapEffectView() : base("Effect") => Attach(painter);

    /// <summary>Starts "Blood" or "Fire" and returns its length in seconds.</summary>
    public float Play(string animation)
    {
        (painter.IsFire, painter.StartTime) = (animation == "Fire", Time.UnscaledNow);
        // Read after IsFire is set, since the length depends on it. Any name but "Fire" gives
        // blood.
        return painter.Seconds;
    }

    private sealed class Painter() : Renderer("Foreground")
    {
        private const float BloodSeconds = 1.2f;
        private const float FireSeconds = 2.6f;
        private const float FadeShare = 0.3f;
        private const int Drops = 7;
        private const int Puffs = 6;

        /// <summary>
        /// From the highest to the lowest, so that the nearer flames are drawn over those behind.
        /// </summary>
        private static readonly Vector2[] Flames = [new(0.05f, 0.25f), new(-0.45f, 0.05f), new(0.5f, -0.05f), new(-0.05f, -0.25f)];

        private readonly Sprite pool = Art("blood-pool"), drop = Art("blood-drop"), flame = Art("flame"), smoke = Art("smoke");

        public bool IsFire { get; set; }
        public float StartTime { get; set; }
        public float Seconds => IsFire ? FireSeconds : BloodSeconds;

        public override void Draw(DrawList list)
        {
            float progress = Calc.Clamp01((Time.UnscaledNow - StartTime) / Seconds);
            // Full until the last 30 percent, then falling evenly: at progress 0.85 it is 0.5.
            float opacity = Calc.Clamp01((1f - progress) / FadeShare);
            if (IsFire) DrawFire(list, progress, opacity);
            else DrawBlood(list, progress, opacity);
        }

        private void DrawBlood(DrawList list, float progress, float opacity)
        {
            // The root makes the pool spread fast and then slow: a quarter of the way through it
            // has half its full size.
            Put(list, pool, new Vector2(0f, -0.25f), MathF.Sqrt(progress) * 1.2f, opacity);
            // Flight ends at progress 0.4, after 0.48 seconds, and the drops are gone from then
            // on.
            float flight = progress * 2.5f;
            for (int i = 0; i < Drops && flight < 1f; i++)
            {
                // Dividing by Drops - 1 puts the last drop exactly at 145; the fourth goes to 90,
                // midway.
                var thrown = Calc.Direction(Calc.Lerp(35f, 145f, i / (Drops - 1f))) * (i % 2 == 0 ? 0.9f : 1.4f);
                Put(list, drop, thrown * flight - Vector2.UnitY * flight * flight, 1f - flight / 2f, 1f);
            }
        }

        private void DrawFire(DrawList list, float progress, float opacity)
        {
            for (int i = 0; i < Puffs; i++)
            {
                // Each puff rises twice per fire, a sixth of a rise apart from the next.
                float rise = (progress * 2f + i / (float)Puffs) % 1f;
                var position = Flames[i % Flames.Length] + new Vector2(0.4f * rise * rise, 0.4f + 1.2f * rise);
                // Opacity reaches 0 at the top of the rise, which hides the jump back down. The
                // last factor fades in puffs that start partway up.
                Put(list, smoke, position, 0.6f + rise, (1f - rise) * opacity * Calc.Clamp01(progress * 5f));
            }
            // Flames come after the smoke to lie over it. They die by shrinking, not by fading,
            // and the 2 * i keeps them from flickering in step.
            for (int i = 0; i < Flames.Length; i++)
                Put(list, flame, Flames[i], Calc.Clamp01(progress * 8f) * opacity * (1f + 0.15f * MathF.Sin(progress * 45f + 2f * i)), 1f);
        }

        private static void Put(DrawList list, Sprite sprite, Vector2 position, float scale, float opacity) =>
            list.Sprite(sprite, new Prop(sprite, position, scale).Box, Color.White.WithAlpha(opacity));

        private static Sprite Art(string name) => Sprites.Get("map/effects/" + name);
    }
}
