/*
 * Applies the world's weather, sky colours and fog. UpdateSkyAndFog reads the colours and fog
 * settings into fields and then tints the sprites in use; sprites spawned later are tinted from
 * the same fields.
 */
namespace Vantrel.Game.Battle;

public sealed partial class Actionworld
{
    private const float MaxFogBlend = 0.9f;
    private const float MinFogReach = 0.05f;

    /// <summary>
    /// Indexed by the row's number. A row outside the table gets no fog.
    /// </summary>
    private static readonly float[] BaseFog = [0f, 0f, 0.1f, 0.2f, 0.3f, 0.35f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    private readonly ScenerySky sky;
    private readonly SceneryWeather weather;
    private Color fogColor = Color.White;
    private float fogStrength;
    private float fogFalloff;

    public void UpdateWeather() => weather.Show(data.weather, MinX, MaxX);

    public void UpdateSkyAndFog()
    {
        ReadSkyAndFog();
        foreach (var slot in pool.Taken) ApplyFog(slot);
    }

    public float GetBaseFogBlendForRow(RowDepth row) => BaseFog.ElementAtOrDefault((int)row);

    /// <summary>
    /// Falloff thickens the fog: at 0.5 a base of 0.35 becomes 0.7, and 0.6 would become 1.2 but
    /// stops at 0.9. The lower limit on the divisor prevents division by zero at a falloff of 1,
    /// and a base of 0 stays clear.
    /// </summary>
    public float GetFogBlendForRow(RowDepth row) =>
        MathF.Min(GetBaseFogBlendForRow(row) / MathF.Max(1f - fogFalloff, MinFogReach), MaxFogBlend);

    /// <summary>
    /// Missing or unreadable text gives white instead of an error.
    /// </summary>
    private static Color ParseColor(string? text) => Color.TryParse(text, out var color) ? color : Color.White;

    private void ReadSkyAndFog()
    {
        var skyColor = ParseColor(data.skyColor);
        (fogColor, fogStrength, fogFalloff) = (ParseColor(data.fogColor), data.fogStrength, data.fogFalloff);
        sky.SetColors(skyColor, fogColor);
        parallaxEnvironment.SetBackgroundColor(skyColor);
    }

    private void ApplyFog(ScenerySprite slot) =>
        slot.Renderer.Material = slot.Renderer.Material with { Fog = fogColor, Blend = fogStrength * GetFogBlendForRow(slot.Row) };
}
