using HarfBuzzSharp;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>One font file, as the shaper and as the painter see it.</summary>
sealed class FontFace(string name)
{
    /// <summary>The shaper works in whole numbers, so many to the em.</summary>
    public const int UnitsPerEm = 4096;

    public string Name => name;

    public Font Shaper => field ??= OpenShaper();

    SKFont Painter => field ??= new SKFont(SKTypeface.FromFile(FilePath))
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    string FilePath => AssetFiles.PathOf($"fonts/{name}.ttf");

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The face's one shared font object, good until the next call.</summary>
    public SKFont AtSize(float size)
    {
        Painter.Size = size;
        return Painter;
    }

    Font OpenShaper()
    {
        if (!File.Exists(FilePath)) throw new FileNotFoundException("A font is missing.", FilePath);
        using var blob = Blob.FromFile(FilePath);
        using var face = new Face(blob, 0);
        var font = new Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
