using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>One picture to be drawn.</summary>
/// <param name="ShadowCaster">The light whose shadows show, if any do.</param>
/// <param name="Within">Where set, only what stands within it is drawn.</param>
readonly record struct SceneView(
    Viewpoint Viewpoint, Lighting Lighting, Light? ShadowCaster, int LayerMask, Backdrop Backdrop, Color Background, double Seconds,
    Node? Within = null);

/// <summary>Draws things from a viewpoint: shadows, what is opaque, the sky in the gaps, and then what is blended.</summary>
sealed class SceneDrawer(GL gl, GpuCache cache) : IDisposable
{
    /// <summary>The grid of sky.vert.</summary>
    const uint SkyVertices = 6 * 24 * 6;

    /// <summary>
    /// A software driver sorts a frame's triangles into tiles on this thread and fills the tiles on others only once
    /// the frame is sent; sending it in parts lets the filling of one part go on while the next is sorted.
    /// </summary>
    const int TrianglesPerFlush = 8000;

    readonly uint viewBuffer = gl.GenBuffer(), noVertices = gl.GenVertexArray();
    readonly SurfaceShaders shaders = new(gl, cache);
    readonly MeshQueue meshes = new(gl, cache);
    readonly QuadStream quadStream = new(gl);
    readonly QuadWriter quads = new();
    readonly List<MeshRenderer> casters = [];
    readonly List<Blended> blended = [];
    GlProgram? skyProgram;
    ShadowMap? shadowMap;
    ShadowFit shadowFit;
    Clouds? clouds;
    Bounds? receivers;

    public RenderCounts Counts { get; set; }

    /// <param name="rehearsal">
    /// Draws all that the view could come to show as it moves, in sight or not and near or far, so that the drawings to
    /// come find it all made and ready.
    /// </param>
    public void Draw(in SceneView view, ListView<Drawable> drawables, PixelArea area, bool rehearsal = false)
    {
        // A rehearsal's shadows reach behind the view, which would leave those of the drawings after it coarse.
        var fit = shadowFit;
        try
        {
            Gather(view, drawables, area.Height, rehearsal);
            gl.Enable(EnableCap.DepthTest);
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
            SetUpLight(view, rehearsal);

            area.Bind(gl);
            Clear(view);
            int unsent = 0;
            foreach (var batch in meshes.Prepare())
            {
                DrawMesh(batch);
                unsent += batch.Style.Range.Count / 3 * batch.Count;
                if (unsent < TrianglesPerFlush) continue;
                gl.Flush();
                unsent = 0;
            }
            gl.Flush();
            gl.DepthMask(false);
            if (view.Backdrop == Backdrop.Sky) DrawSky();
            DrawBlended(view);
        }
        finally
        {
            if (rehearsal) shadowFit = fit;
            meshes.Clear();
            casters.Clear();
            blended.Clear();
        }
    }

    /// <summary>Gives back the shadow map's memory until it is next needed.</summary>
    public void DropShadows()
    {
        shadowMap?.Dispose();
        shadowMap = null;
    }

    /// <inheritdoc cref="SurfaceShaders.LinkListed"/>
    public IEnumerable<bool> LinkListed(FirstDraws list) => shaders.LinkListed(list);

    public void Dispose()
    {
        DropShadows();
        gl.DeleteBuffer(viewBuffer);
        gl.DeleteVertexArray(noVertices);
        skyProgram?.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        quadStream.Dispose();
    }

    void Gather(in SceneView view, ListView<Drawable> drawables, int height, bool rehearsal)
    {
        // One that takes in everything.
        var frustum = rehearsal ? default : new Frustum(view.Viewpoint);
        float pixelsAhead = rehearsal ? float.PositiveInfinity : height / 2f / view.Viewpoint.HalfSpan.Y;
        receivers = null;
        foreach (var drawable in drawables)
        {
            if ((view.LayerMask & 1 << drawable.Node.Layer) == 0) continue;
            if (view.Within is { } root && !drawable.Node.IsWithin(root)) continue;
            if (drawable is MeshRenderer renderer && renderer.Mesh.IsAlive())
            {
                if (renderer.CastsShadows) casters.Add(renderer);
                Gather(view, frustum, pixelsAhead, renderer, renderer.Mesh!);
                if (rehearsal && renderer.Mesh.Distant is { } distant) Gather(view, frustum, pixelsAhead, renderer, distant);
            }
            else if (drawable is QuadBatch batch)
            {
                float distance = Vector3.Distance(batch.Node.Position, view.Viewpoint.Position);
                blended.Add(new(batch.Material, distance, blended.Count) { Quads = batch });
            }
        }
    }

    /// <param name="pixelsAhead">How many pixels a unit across fills at a unit's distance.</param>
    void Gather(in SceneView view, in Frustum frustum, float pixelsAhead, MeshRenderer renderer, Mesh mesh)
    {
        var bounds = renderer.Bounds;
        float distance = Vector3.Distance(bounds.Centre, view.Viewpoint.Position);
        float radius = bounds.Size.Length() / 2;
        if (mesh.Distant is { } distant && radius * pixelsAhead < Mesh.DistantSize * distance) mesh = distant;
        bool shadowed = view.ShadowCaster is { } sun && renderer.ReceivesShadows
            && Vector3.Dot(bounds.Centre - view.Viewpoint.Position, view.Viewpoint.Forward) - radius < sun.ShadowDistance;

        for (int i = 0; i < mesh.SubMeshCount; i++)
        {
            var material = renderer.MaterialFor(i);
            var reach = 2 * Vector3.Abs(material.Sway.Reach);
            if (!frustum.Touches(Bounds.Around(bounds.Centre, bounds.Size + reach))) continue;
            if (shadowed && !material.Unlit) receivers = receivers?.Including(bounds) ?? bounds;

            if (material.Blend != Blend.Opaque)
            {
                var alone = meshes.AddAlone(renderer, mesh, mesh.GetSubMesh(i), material, shadowed);
                blended.Add(new(material, distance, blended.Count) { Mesh = alone });
            }

            // Going by the far side puts wide ground after all that stands on it.
            else if (mesh.Pieces.Length == 0)
                meshes.Add(renderer, mesh, mesh.GetSubMesh(i), material, shadowed, distance + radius);
            else
                AddPiecesInView(frustum, renderer, mesh, material, reach, shadowed, distance + radius);
        }
    }

    /// <summary>Queues the runs of pieces that may show, each as one draw.</summary>
    void AddPiecesInView(in Frustum frustum, MeshRenderer renderer, Mesh mesh, Material material, Vector3 reach,
        bool shadowed, float distance)
    {
        var toWorld = renderer.Node.LocalToWorld;
        int start = 0, end = 0;
        foreach (var piece in mesh.Pieces)
        {
            var box = piece.Bounds.Transformed(toWorld);
            if (!frustum.Touches(Bounds.Around(box.Centre, box.Size + reach))) continue;
            if (piece.Range.Start != end) Queue();
            if (start == end) start = piece.Range.Start;
            end = piece.Range.Start + piece.Range.Count;
        }
        Queue();

        void Queue()
        {
            if (end > start) meshes.Add(renderer, mesh, new(start, end - start), material, shadowed, distance);
            start = end;
        }
    }

    void SetUpLight(in SceneView view, bool rehearsal)
    {
        var sun = view.ShadowCaster;
        if (sun is not null && receivers is { } ground)
            shadowFit = shadowFit.Refit(view.Lighting.ToSun, view.Viewpoint, sun.ShadowDistance, ground);

        var block = new ViewBlock(view.Viewpoint, view.Lighting, shadowFit, sun?.ShadowDistance ?? 0, view.Seconds);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ViewBlock.Binding, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);

        // Made as soon as a sun casts shadows and filled once something in view takes them, since either can hold up a
        // frame, and a first view that has both then need not pay for both.
        if (sun is not null) shadowMap ??= new(gl, cache);
        if (receivers is not null) shadowMap!.Update(shadowFit, casters, rehearsal);
    }

    void Clear(in SceneView view)
    {
        var (r, g, b, a) = view.Background;
        gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.DepthBufferBit | (view.Backdrop == Backdrop.Color ? ClearBufferMask.ColorBufferBit : 0));
    }

    void DrawMesh(in MeshBatch batch)
    {
        shaders.UseForMesh(batch.Style.Material, batch.Style.Shadowed);
        meshes.Draw(batch);
        Counts = Counts.Plus(batch.Style.Range.Count / 3 * batch.Count);
    }

    void DrawSky()
    {
        skyProgram ??= new(gl, "sky.vert", "sky.frag");
        skyProgram.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, SkyVertices);
    }

    void DrawBlended(in SceneView view)
    {
        quads.Begin(view.Viewpoint.Position, view.Viewpoint.Rotation);
        if (view.Backdrop == Backdrop.Sky) CloudsOf(view.Lighting.Sky).Write(quads, view.Viewpoint, view.Seconds);
        int next = quads.Count;

        var items = CollectionsMarshal.AsSpan(blended);
        items.Sort();
        foreach (ref var item in items)
        {
            if (item.Quads is { } batch) Write(batch);
            item.QuadsEnd = quads.Count;
        }
        quadStream.Upload(quads);

        // The offset lets shadows and lines lie on the ground without flickering.
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -1);
        if (next > 0) DrawQuads(clouds!.Material, Color.White, 0, next);
        for (int i = 0; i < items.Length; i++)
        {
            ref var item = ref items[i];
            if (i + 1 < items.Length && item.SharesDrawWith(items[i + 1])) continue;
            gl.DepthFunc(item.Material.AlwaysOnTop ? DepthFunction.Always : DepthFunction.Lequal);
            if (GlLedger.NamesGraphics) GlLedger.Painting = item.Quads?.Node.Name ?? "a blended mesh";
            if (item.Quads is null) DrawMesh(item.Mesh);
            else if (item.QuadsEnd > next) DrawQuads(item.Material, item.Quads.Tint, next, item.QuadsEnd - next);
            next = item.QuadsEnd;
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.PolygonOffsetFill);
        if (GlLedger.NamesGraphics) GlLedger.Painting = null;
    }

    void Write(QuadBatch batch)
    {
        try
        {
            batch.Write(quads);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, batch);
        }
    }

    void DrawQuads(Material material, Color tint, int first, int count)
    {
        shaders.UseForQuads(material, tint);
        quadStream.Draw(first, count);
        Counts = Counts.Plus(2 * count);
    }

    Clouds CloudsOf(Sky sky)
    {
        if (clouds?.Sky == sky) return clouds;
        clouds?.Material.Texture?.Destroy();
        return clouds = new Clouds(sky);
    }

    /// <summary>A piece of a mesh or a batch of quads, waiting for its turn.</summary>
    record struct Blended(Material Material, float Distance, int Arrival) : IComparable<Blended>
    {
        public MeshBatch Mesh { get; init; }
        public QuadBatch? Quads { get; init; }

        /// <summary>How many quads there are once its own have been written.</summary>
        public int QuadsEnd { get; set; }

        public readonly bool SharesDrawWith(in Blended other) =>
            Quads is not null && Material == other.Material && Quads.Tint == other.Quads?.Tint;

        public readonly int CompareTo(Blended other) =>
            (Material.Order, other.Distance, Arrival).CompareTo((other.Material.Order, Distance, other.Arrival));
    }
}
