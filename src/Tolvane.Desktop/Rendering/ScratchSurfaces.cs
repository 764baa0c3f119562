using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>The surfaces that pictures pass through on their way. Each lasts until a frame goes by without it.</summary>
sealed class ScratchSurfaces(GL gl) : IDisposable
{
    const int Samples = 4;

    readonly List<Entry> entries = [];

    public int MultisampledCount => entries.Count(entry => entry.Multisampled is not null);

    /// <summary>One of two targets of a size, which take turns as an effect's source and destination.</summary>
    public RenderTarget Plain(PixelArea like, int turn) => Find(like).Plain[turn % 2];

    /// <summary>A target that is never made real, to stand for the area in which the picture ends up.</summary>
    public RenderTarget StandIn(PixelArea like) => Find(like).Plain[2];

    public GpuSurface Multisampled(PixelArea like) =>
        Find(like).Multisampled ??= new GpuSurface(gl, like.Width, like.Height, Samples);

    public void EndFrame()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Used)
            {
                entries[i].Used = false;
                continue;
            }
            entries[i].Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries) entry.Dispose();
        entries.Clear();
    }

    Entry Find(PixelArea like)
    {
        foreach (var entry in entries)
        {
            if ((entry.Plain[0].Width, entry.Plain[0].Height) != (like.Width, like.Height)) continue;
            entry.Used = true;
            return entry;
        }
        entries.Add(new Entry(like.Width, like.Height));
        return entries[^1];
    }

    sealed class Entry(int width, int height) : IDisposable
    {
        public RenderTarget[] Plain { get; } = [new(width, height), new(width, height), new(width, height)];
        public GpuSurface? Multisampled { get; set; }
        public bool Used { get; set; } = true;

        public void Dispose()
        {
            foreach (var target in Plain) target.Destroy();
            Multisampled?.Dispose();
        }
    }
}
