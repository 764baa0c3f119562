using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>
/// The sun's view of what casts shadows. Things that stand still are drawn on a layer of their own, which changes only
/// where one comes to rest or leaves it; a frame only wipes the patch where the moving things were back to that layer,
/// and draws them again.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Pictures for which a thing that has moved must rest before it counts as scenery again.</summary>
    const int SettlingTime = 600;

    /// <summary>Texels left clear all round, which is what places outside the map read.</summary>
    const int Border = 2;

    static readonly PixelArea Inside = new(0, Border, Border, ShadowFit.Size - 2 * Border, ShadowFit.Size - 2 * Border);

    readonly GL gl;
    readonly GlProgram program;
    readonly MeshQueue queue;
    readonly Layer still, whole;
    readonly ConditionalWeakTable<MeshRenderer, History> histories = [];
    readonly List<MeshRenderer> moving = [], drawing = [];

    /// <summary>The casters that rest in this frame, and the texels under each.</summary>
    readonly Dictionary<MeshRenderer, PixelArea> resting = [];

    /// <summary>
    /// The casters that the still layer holds, and the texels under each, for the fit that it was drawn for. One that
    /// has gone is let go of in the next update.
    /// </summary>
    readonly Dictionary<MeshRenderer, PixelArea> onStill = [];

    ShadowFit? stillFit;
    Bounds? movingPatch;

    /// <summary>A rehearsal has drawn over the map that frames read, which the next frame puts back whole.</summary>
    bool overdrawn;

    public ShadowMap(GL gl, GpuCache cache)
    {
        this.gl = gl;
        program = new(gl, "caster.vert", "caster.frag");
        queue = new(gl, cache);
        (still, whole) = (NewLayer(), NewLayer());
    }

    /// <summary>Brings the map up to date and binds it for reading. The view block must already hold the fit.</summary>
    /// <param name="rehearsal">
    /// Draws the casters over the map that frames read, as a frame draws what moves, and leaves the layer of what stands
    /// still as it is, since what a rehearsal shows is gone by the next frame.
    /// </param>
    public void Update(ShadowFit fit, List<MeshRenderer> casters, bool rehearsal)
    {
        program.Use();
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        if (rehearsal)
        {
            still.Area.CopyTo(gl, whole.Area, ClearBufferMask.DepthBufferBit);
            Draw(casters, whole, Inside);
            overdrawn = true;
        }
        else Refresh(fit, casters);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);

        gl.ActiveTexture(TextureUnit.Texture0 + GlProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, whole.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        program.Dispose();
        queue.Dispose();
        foreach (var layer in (ReadOnlySpan<Layer>)[still, whole])
        {
            gl.DeleteFramebuffer(layer.Area.Framebuffer);
            gl.DeleteTexture(layer.Texture);
        }
    }

    static bool Casts(MeshRenderer caster, int subMesh) => caster.MaterialFor(subMesh).Blend == Blend.Opaque;

    void Refresh(ShadowFit fit, List<MeshRenderer> casters)
    {
        // Where the moving things were drawn in the last frame.
        PixelArea? stale = movingPatch is { } patch ? whole.Part(patch) : null;
        Classify(fit.WorldToMap, casters);
        if (stillFit != fit)
        {
            stillFit = fit;
            onStill.Clear();
            still.Area.Bind(gl);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            foreach (var (caster, texels) in resting)
            {
                onStill.Add(caster, texels);
                drawing.Add(caster);
            }
            Draw(drawing, still, Inside);
            stale = still.Area;
        }
        else stale = Joined(stale, Settle());
        if (overdrawn) (stale, overdrawn) = (still.Area, false);
        if (stale is { } changed) still.Of(changed).CopyTo(gl, whole.Of(changed), ClearBufferMask.DepthBufferBit);
        Draw(moving, whole, Inside);
        resting.Clear();
    }

    /// <summary>
    /// Brings the layer of what stands still up to date: wipes the texels under each caster that has moved or gone and
    /// draws again there what still rests, and adds each that has come to rest. Gives the texels that it changed.
    /// </summary>
    PixelArea? Settle()
    {
        PixelArea? wiped = null;
        foreach (var (caster, texels) in onStill)
            if (!resting.ContainsKey(caster))
            {
                wiped = Joined(wiped, texels);
                drawing.Add(caster);
            }
        foreach (var caster in drawing) onStill.Remove(caster);
        drawing.Clear();

        if (wiped is { } area)
        {
            still.Area.Bind(gl);
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            foreach (var (caster, texels) in onStill)
                if (texels.Meets(area)) drawing.Add(caster);
            Draw(drawing, still, area.Within(Inside));
        }

        PixelArea? changed = wiped;
        foreach (var (caster, texels) in resting)
            if (onStill.TryAdd(caster, texels))
            {
                drawing.Add(caster);
                changed = Joined(changed, texels);
            }
        Draw(drawing, still, Inside);
        return changed;
    }

    static PixelArea? Joined(PixelArea? some, PixelArea? more) =>
        some is { } a ? more is { } b ? a.Joined(b) : a : more;

    /// <summary>Divides the casters over the map into resting and moving.</summary>
    void Classify(in Matrix4x4 worldToMap, List<MeshRenderer> casters)
    {
        // What lies between the sun and the box is flattened onto its near side, and still casts.
        var map = new Bounds(new(0, 0, float.MinValue), Vector3.One);
        movingPatch = null;
        foreach (var caster in casters)
        {
            var patch = caster.Mesh!.Bounds.Transformed(caster.Node.LocalToWorld * worldToMap);
            if (!patch.Overlaps(map)) continue;

            var history = histories.GetOrAdd(caster, static _ => new History());
            if (history.IsResting(caster)) resting.TryAdd(caster, still.Part(patch));
            else
            {
                moving.Add(caster);
                movingPatch = movingPatch?.Including(patch) ?? patch;
            }
        }
    }

    /// <summary>Draws the casters on the layer within the texels given, and forgets them.</summary>
    void Draw(List<MeshRenderer> casters, Layer layer, PixelArea within)
    {
        if (casters.Count == 0) return;
        layer.Area.Bind(gl);
        gl.Scissor(within.X, within.Y, (uint)within.Width, (uint)within.Height);
        foreach (var caster in casters)
            for (int i = 0; i < caster.Mesh!.SubMeshCount; i++)
                if (Casts(caster, i))
                    queue.Add(caster, caster.Mesh, caster.Mesh.GetSubMesh(i), caster.MaterialFor(i), shadowed: false, distance: 0);
        foreach (var batch in queue.Prepare()) queue.Draw(batch);
        queue.Clear();
        casters.Clear();
    }

    Layer NewLayer()
    {
        var layer = new Layer(gl.GenTexture(), new(gl.GenFramebuffer(), 0, 0, ShadowFit.Size, ShadowFit.Size));
        gl.BindTexture(TextureTarget.Texture2D, layer.Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, ShadowFit.Size, ShadowFit.Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        layer.Area.Bind(gl);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, layer.Texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return layer;
    }

    readonly record struct Layer(uint Texture, PixelArea Area)
    {
        /// <summary>The texels under a box that is given in fractions of the map.</summary>
        public PixelArea Part(Bounds patch)
        {
            var (low, high) = (Texels(patch.Min, -1), Texels(patch.Max, 2));
            return new(Area.Framebuffer, low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }

        /// <summary>The same texels on this layer.</summary>
        public PixelArea Of(PixelArea texels) => texels with { Framebuffer = Area.Framebuffer };

        static (int X, int Y) Texels(Vector3 place, int margin) => (
            (int)Math.Clamp(place.X * ShadowFit.Size + margin, 0, ShadowFit.Size),
            (int)Math.Clamp(place.Y * ShadowFit.Size + margin, 0, ShadowFit.Size));
    }

    /// <summary>What a caster looked like when it was last seen.</summary>
    sealed class History
    {
        (Matrix4x4 Pose, Mesh? Mesh, int Version, int OpaqueParts) last;
        int unrest;

        public bool IsResting(MeshRenderer caster)
        {
            int opaqueParts = 0;
            for (int i = 0; i < caster.Mesh!.SubMeshCount; i++) opaqueParts |= Casts(caster, i) ? 1 << i : 0;

            var now = (caster.Node.LocalToWorld, caster.Mesh, caster.Mesh.Version, opaqueParts);
            unrest = last.Mesh is not null && now != last ? SettlingTime : Math.Max(unrest - 1, 0);
            last = now;
            return unrest == 0;
        }
    }
}
