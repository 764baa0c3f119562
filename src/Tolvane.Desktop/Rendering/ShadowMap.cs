using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>
/// The sun's view of what casts shadows. Things that stand still are drawn once, on a layer of their own; a frame
/// only wipes the patch where the moving things were back to that layer, and draws them again.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Pictures for which a thing that has moved must rest before it counts as scenery again.</summary>
    const int SettlingTime = 600;

    /// <summary>Texels left clear all round, which is what places outside the map read.</summary>
    const int Border = 2;

    readonly GL gl;
    readonly GlProgram program;
    readonly MeshQueue queue;
    readonly Layer still, whole;
    readonly ConditionalWeakTable<MeshRenderer, History> histories = [];
    readonly List<MeshRenderer> resting = [], moving = [];
    (ShadowFit Fit, long Casters) drawn;
    Bounds? movingPatch;

    public ShadowMap(GL gl, GpuCache cache)
    {
        this.gl = gl;
        program = new(gl, "caster.vert", "caster.frag");
        queue = new(gl, cache);
        (still, whole) = (NewLayer(), NewLayer());
    }

    /// <summary>Brings the map up to date and binds it for reading. The view block must already hold the fit.</summary>
    public void Update(ShadowFit fit, List<MeshRenderer> casters)
    {
        var stalePatch = movingPatch;
        long restingCasters = Classify(fit.WorldToMap, casters);

        program.Use();
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        if (drawn != (fit, restingCasters))
        {
            drawn = (fit, restingCasters);
            still.Area.Bind(gl);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(resting, still);
            stalePatch = new Bounds(Vector3.Zero, Vector3.One);
        }
        if (stalePatch is { } patch) still.Part(patch).CopyTo(gl, whole.Part(patch), ClearBufferMask.DepthBufferBit);
        Draw(moving, whole);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.PolygonOffsetFill);

        resting.Clear();
        moving.Clear();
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

    /// <summary>Divides the casters over the map into resting and moving, and sums up who the resting ones are.</summary>
    long Classify(in Matrix4x4 worldToMap, List<MeshRenderer> casters)
    {
        // What lies between the sun and the box is flattened onto its near side, and still casts.
        var map = new Bounds(new(0, 0, float.MinValue), Vector3.One);
        long signature = 0;
        movingPatch = null;
        foreach (var caster in casters)
        {
            var patch = caster.Mesh!.Bounds.Transformed(caster.Node.LocalToWorld * worldToMap);
            if (!patch.Overlaps(map)) continue;

            var history = histories.GetOrAdd(caster, static _ => new History());
            if (history.IsResting(caster))
            {
                resting.Add(caster);
                signature += history.Mark;
            }
            else
            {
                moving.Add(caster);
                movingPatch = movingPatch?.Including(patch) ?? patch;
            }
        }
        return signature;
    }

    void Draw(List<MeshRenderer> casters, Layer layer)
    {
        if (casters.Count == 0) return;
        layer.Area.Bind(gl);
        gl.Scissor(Border, Border, ShadowFit.Size - 2 * Border, ShadowFit.Size - 2 * Border);
        foreach (var caster in casters)
            for (int i = 0; i < caster.Mesh!.SubMeshCount; i++)
                if (Casts(caster, i))
                    queue.Add(caster, caster.Mesh, caster.Mesh.GetSubMesh(i), caster.MaterialFor(i), shadowed: false, distance: 0);
        foreach (var batch in queue.Prepare()) queue.Draw(batch);
        queue.Clear();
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

        static (int X, int Y) Texels(Vector3 place, int margin) => (
            (int)Math.Clamp(place.X * ShadowFit.Size + margin, 0, ShadowFit.Size),
            (int)Math.Clamp(place.Y * ShadowFit.Size + margin, 0, ShadowFit.Size));
    }

    /// <summary>What a caster looked like when it was last seen.</summary>
    sealed class History
    {
        (Matrix4x4 Pose, Mesh? Mesh, int Version, int OpaqueParts) last;
        int unrest;

        /// <summary>Wide and random, so that a sum of marks all but names the casters in it.</summary>
        public long Mark { get; } = Random.Shared.NextInt64();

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
