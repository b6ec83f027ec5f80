namespace Vantrel.Engine.Rendering;

/// <summary>
/// The one texture that every sprite is drawn from. Sprites are rasterised on worker threads at the size they are shown;
/// while a sharper copy is on its way the nearest one stands in. When the texture is full it is emptied and refilled.
/// </summary>
public sealed class Atlas
{
    private const int LevelCount = Detail.MaxLevel - Detail.MinLevel + 1;

    private readonly Dictionary<Sprite, AtlasImage?[]> images = [];
    private readonly Dictionary<Sprite, Job> jobs = [];
    private readonly HashSet<Sprite> broken = [];
    private SkylinePacker packer;
    private bool isStarved;

    public Atlas(int width, int height)
    {
        (Width, Height) = (width, height);
        packer = new SkylinePacker(width, height);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The backend copies these to the texture, in order, and clears the list.</summary>
    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>Scales the detail asked for. Below 1 only while one frame needs more than the atlas holds.</summary>
    internal float Sharpness { get; set; } = 1f;

    /// <summary>How many times the atlas has been emptied.</summary>
    internal int Generation { get; private set; }

    /// <summary>The best image there is for a sprite shown at <paramref name="scale"/> screen pixels to a logical pixel.</summary>
    internal AtlasImage? Find(Sprite sprite, float scale, bool isVisible = true)
    {
        scale *= Sharpness;
        ref var last = ref sprite.LastFound;
        if (last.Packer == packer && scale > last.MinScale && scale <= last.MaxScale) return last.Image;

        var level = Detail.LevelFor(sprite, scale);
        var index = level - Detail.MinLevel;
        images.TryGetValue(sprite, out var levels);
        if ((levels?[index] ?? (index + 1 < LevelCount ? levels?[index + 1] : null)) is { } sharp)
        {
            var (min, max) = Detail.ScalesLike(scale);
            last = new Found(packer, min, max, sharp);
            return sharp;
        }
        if (broken.Contains(sprite)) return null;

        if (!jobs.TryGetValue(sprite, out var job)) jobs[sprite] = job = new Job(sprite, level);
        job.IsVisible |= isVisible;
        if (levels != null) return Nearest(levels, index);
        isStarved |= isVisible;
        return null;
    }

    /// <summary>Takes in the rasters that are finished.</summary>
    internal void Collect()
    {
        foreach (var (sprite, job) in jobs)
        {
            if (job.Tile.IsCompleted) Finish(sprite, job);
        }
    }

    /// <summary>
    /// Waits for the sprites that could not be drawn at all, and with <paramref name="exact"/> for those drawn at the wrong
    /// size too. True when the frame has to be drawn again.
    /// </summary>
    internal bool Settle(bool exact)
    {
        if (!isStarved && !exact) return false;
        isStarved = false;
        var awaited = jobs.Where(pair => pair.Value.IsVisible && (exact || !images.ContainsKey(pair.Key))).ToList();
        foreach (var (sprite, job) in awaited.OrderByDescending(pair => pair.Value.Height)) Finish(sprite, job);
        return awaited.Count > 0;
    }

    private static AtlasImage? Nearest(AtlasImage?[] levels, int index)
    {
        for (var step = 1; step < LevelCount; step++)
        {
            if (index + step < LevelCount && levels[index + step] is { } larger) return larger;
            if (index - step >= 0 && levels[index - step] is { } smaller) return smaller;
        }
        return null;
    }

    private void Finish(Sprite sprite, Job job)
    {
        jobs.Remove(sprite);
        try
        {
            var image = Place(job.Tile.GetAwaiter().GetResult());
            if (!images.TryGetValue(sprite, out var levels)) images[sprite] = levels = new AtlasImage?[LevelCount];
            levels[job.Level - Detail.MinLevel] = image;
        }
        catch (Exception e)
        {
            broken.Add(sprite);
            Log.Error($"The sprite '{sprite.Name}' cannot be drawn: {e.Message}");
        }
    }

    private AtlasImage Place(AtlasTile tile)
    {
        if (tile.Width > Width || tile.Height > Height) throw new InvalidDataException("it is larger than the atlas");
        if (!packer.TryPlace(tile.Width, tile.Height, out var x, out var y))
        {
            Empty();
            packer.TryPlace(tile.Width, tile.Height, out x, out y);
        }
        Uploads.Add(new AtlasUpload(x, y, tile.Width, tile.Height, tile.Pixels));
        var texel = new Vector2(1f / Width, 1f / Height);
        return new AtlasImage(
            new Vector2(x + AtlasTile.Margin, y + AtlasTile.Margin + tile.ImageHeight) * texel,
            new Vector2(tile.ImageWidth, -tile.ImageHeight) * texel,
            new Vector2(0f, tile.HasWeights ? tile.Height / 2 : 0) * texel)
        { Content = tile.Content, IsSolid = tile.IsSolid, Coverage = tile.Coverage };
    }

    private void Empty()
    {
        images.Clear();
        Uploads.Clear();
        packer = new SkylinePacker(Width, Height);
        Generation++;
    }

    /// <summary>An answer that holds for a range of scales, for as long as the atlas is not emptied and gets another packer.</summary>
    internal readonly record struct Found(SkylinePacker Packer, float MinScale, float MaxScale, AtlasImage Image);

    private sealed class Job
    {
        public Job(Sprite sprite, int level)
        {
            (var width, Height) = Detail.SizeAt(sprite, level);
            Level = level;
            Tile = Task.Run(() => new AtlasTile(sprite.Picture!.Rasterise(width, Height)));
        }

        public int Level { get; }
        public int Height { get; }
        public Task<AtlasTile> Tile { get; }
        public bool IsVisible { get; set; }
    }
}
