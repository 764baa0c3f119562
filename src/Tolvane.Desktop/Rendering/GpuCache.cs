using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Keeps the graphics card's copy of each asset from its first use until it is destroyed or collected.</summary>
sealed class GpuCache(GL gl) : IDisposable
{
    readonly ConditionalWeakTable<Asset, IDisposable> copies = [];
    readonly List<(WeakReference<Asset> Asset, IDisposable Copy)> living = [];

    public int Count => living.Count;

    public GpuMesh Get(Mesh mesh)
    {
        var copy = Find<GpuMesh>(mesh) ?? Keep(mesh, static (gl, _) => new GpuMesh(gl));
        copy.Refresh(mesh);
        return copy;
    }

    /// <summary>Binds a texture to the active unit.</summary>
    public void Bind(Texture texture) =>
        (Find<GpuTexture>(texture) ?? Keep(texture, static (gl, _) => new GpuTexture(gl))).Bind(texture);

    public GpuSurface Get(RenderTarget target) =>
        Find<GpuSurface>(target) ?? Keep(target, static (gl, target) => new GpuSurface(gl, target.Width, target.Height));

    /// <summary>Frees what belongs to assets that are gone.</summary>
    public void Sweep()
    {
        for (int i = living.Count - 1; i >= 0; i--)
        {
            if (living[i].Asset.TryGetTarget(out var asset) && !asset.IsDestroyed) continue;
            if (asset is not null) copies.Remove(asset);
            living[i].Copy.Dispose();
            living[i] = living[^1];
            living.RemoveAt(living.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in living) copy.Dispose();
        living.Clear();
        copies.Clear();
    }

    T? Find<T>(Asset asset) where T : class => copies.TryGetValue(asset, out var copy) ? (T)copy : null;

    /// <param name="make">Static, so that a call that finds its copy allocates nothing.</param>
    T Keep<TAsset, T>(TAsset asset, Func<GL, TAsset, T> make) where TAsset : Asset where T : IDisposable
    {
        T copy;
        using (GlLedger.For(asset)) copy = make(gl, asset);
        GlLedger.NoteUpload(asset);
        copies.Add(asset, copy);
        living.Add((new(asset), copy));
        return copy;
    }
}
