using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>Turns materials into variants of the surface shader, each of which does only the work that it must.</summary>
sealed class SurfaceShaders(GL gl, GpuCache cache) : IDisposable
{
    static readonly string[] FeatureNames = ["QUADS", "LIT", "TEXTURED", "SHADOWED", "SHINY", "SWAYS", "TWO_SIDED", "BLENDED"];

    readonly GlProgram?[] variants = new GlProgram?[1 << FeatureNames.Length];

    [Flags]
    enum Features { Quads = 1, Lit = 2, Textured = 4, Shadowed = 8, Shiny = 16, Sways = 32, TwoSided = 64, Blended = 128 }

    public void UseForMesh(Material material, bool shadowed)
    {
        Features features = 0;
        if (material.Blend != Blend.Opaque) features |= Features.Blended;
        if (material.Sway.Rate != 0) features |= Features.Sways;
        if (!material.Unlit)
        {
            features |= Features.Lit;
            if (shadowed) features |= Features.Shadowed;
            if (material.TwoSided) features |= Features.TwoSided;
            if (material.Gloss > 0 || material.Rim > 0) features |= Features.Shiny;
        }
        Use(features, material, material.Color);
    }

    public void UseForQuads(Material material, Color tint) =>
        Use(Features.Quads | Features.Blended, material, material.Color * tint);

    /// <summary>
    /// Links, one a piece, each variant that the list names and that is not linked yet: the driver has their code, and
    /// the link is better made where nobody waits for it than at the first draw of a material that needs it.
    /// </summary>
    public IEnumerable<bool> LinkListed(FirstDraws list)
    {
        for (int index = 0; index < variants.Length; index++)
        {
            string name = $"surface shader ({(Features)index}) (";
            if (variants[index] is not null || !list.Programs.Any(program => program.Name.StartsWith(name, StringComparison.Ordinal)))
                continue;
            using (GlLedger.Hiding()) variants[index] ??= Compile((Features)index);
            yield return false;
        }
    }

    public void Dispose()
    {
        foreach (var variant in variants) variant?.Dispose();
    }

    void Use(Features features, Material material, Color color)
    {
        if (material.Texture.IsAlive())
        {
            features |= Features.Textured;
            cache.Bind(material.Texture);
        }

        var program = variants[(int)features] ??= Compile(features);
        var sway = material.Sway;
        program.Use();
        program.Set("color", color.AsVector());
        program.Set("tiling", new(material.Tiling, material.Offset.X, material.Offset.Y));
        program.Set("sway", new(sway.Reach, sway.Hops ? -sway.Rate : sway.Rate));
        program.Set("emission", material.Emission.WithAlpha(material.Gloss).AsVector());
        program.Set("rim", material.RimColor.AsVector() * material.Rim);
        program.Set("blending", new(material.Hazy ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, 0, 0));
    }

    GlProgram Compile(Features features)
    {
        using var naming = GlLedger.For($"surface shader ({features})");
        return new(gl, "surface.vert", "surface.frag", FeatureNames.Where((_, bit) => ((int)features & 1 << bit) != 0));
    }
}
