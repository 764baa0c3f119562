/*
 * Turns SVG text into a recorded SKPicture. Read checks the attributes and the view box, then
 * starts Draw at the root, which calls itself for groups and reused elements and hands shapes to
 * DrawShape. The canvas carries transforms, clips and layers down the tree, while the stack of
 * open elements lets Look find inherited looks. References are resolved by searching the whole
 * document for an id. What is not understood ends the reading with a FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>
/// Reads as much of SVG as icons need: paths and plain shapes in groups, with gradients, clipping and reuse. A library
/// for all of it costs over 10 MiB of memory. Whatever else a file uses is refused, not left out.
/// </summary>
sealed class SvgReader(XElement root, SKCanvas canvas)
{
    /// <summary>
    /// Checked by local name over the whole tree before anything is drawn, whatever element the
    /// attribute is on. A name added here is let through everywhere, so the drawing code has to
    /// handle it too.
    /// </summary>
    static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "viewBox", "id", "href", "transform", "clip-path", "opacity", "d", "x", "y", "width", "height", "cx", "cy",
        "r", "rx", "ry", "x1", "y1", "x2", "y2", "fill", "fill-rule", "fill-opacity", "stroke", "stroke-width",
        "stroke-opacity", "stroke-linecap", "stroke-linejoin", "stroke-dasharray", "gradientUnits", "offset", "stop-color",
        "stop-opacity",
    ];

    /// <summary>The elements being drawn, innermost first, from which a shape inherits its looks.</summary>
    readonly Stack<XElement> within = [];

    // The opacity of the shape being drawn, where it is carried by its one paint rather than by a layer.
    float fading = 1;

    /// <summary>A recording whose bounds are the size of the view box.</summary>
    /// <exception cref="FormatException">It uses what is not understood.</exception>
    /// <exception cref="System.Xml.XmlException">It is not XML.</exception>
    public static SKPicture Read(string text)
    {
        var root = XElement.Parse(text);
        if (root.DescendantsAndSelf().Attributes().FirstOrDefault(each => !KnownAttributes.Contains(each.Name.LocalName))
            is { } unknown) throw Unsupported(unknown.Name.LocalName);
        // A missing viewBox gives an empty array, which fails the pattern just as a zero width
        // does.
        if (Numbers((string?)root.Attribute("viewBox")) is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException("The SVG has no size.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        // Brings the view box's corner to the recording's origin: with "10 20 24 24", the point
        // (10, 20) lands on (0, 0).
        canvas.Translate(-left, -top);
        new SvgReader(root, canvas).Draw(root);
        return recorder.EndRecording();
    }

    static FormatException Unsupported(string what) => new($"'{what}' is not supported in an SVG.");

    /// <summary>
    /// Null or blank text gives an empty array, on which callers match patterns. The invariant
    /// culture keeps "0.5" the same number on every machine.
    /// </summary>
    static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    static float Number(XElement element, string name, float otherwise = 0) => (float?)element.Attribute(name) ?? otherwise;

    static SKPoint Point(XElement element, string x, string y) => new(Number(element, x), Number(element, y));

    /// <summary>
    /// The opacity replaces the colour's alpha: 0.5 gives 128. Only colours written with '#' are
    /// taken, so a name such as "red" is refused.
    /// </summary>
    static SKColor ColorOf(string text, float opacity) => text.StartsWith('#') && SKColor.TryParse(text, out var color)
        ? color.WithAlpha((byte)MathF.Round(255 * opacity))
        : throw Unsupported(text);

    /// <summary>
    /// Each step is put before those already gathered, so the last one written acts on a point
    /// first. Under "translate(2 3) scale(2)", (1, 1) becomes (2, 2) and then (4, 5). No attribute
    /// gives the identity.
    /// </summary>
    static SKMatrix TransformOf(XElement element) => ((string?)element.Attribute("transform") ?? "")
        .Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(step => step.Split('('))
        .Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat((step[0], Numbers(step[^1])) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new(a, c, x, b, d, y, 0, 0, 1),
            _ => throw Unsupported(step[0]),
        }));

    static SKPath OutlineOf(XElement shape)
    {
        string kind = shape.Name.LocalName;
        if (kind == "path")
            return SKPath.ParseSvgPathData((string?)shape.Attribute("d") ?? "") ?? throw new FormatException("A path is malformed.");

        using var outline = new SKPathBuilder();
        // One rule serves all the shapes: rx falls back to a circle's r, and ry to rx, so a
        // rectangle with only rx gets even corners.
        float radiusX = Number(shape, "rx", Number(shape, "r")), radiusY = Number(shape, "ry", radiusX);
        if (kind is "circle" or "ellipse")
            outline.AddOval(SKRect.Inflate(SKRect.Create(Point(shape, "cx", "cy"), SKSize.Empty), radiusX, radiusY));
        else if (kind == "rect")
        {
            var box = SKRect.Create(Point(shape, "x", "y"), new(Number(shape, "width"), Number(shape, "height")));
            // A radius stops at half the side: a box 10 wide with an rx of 8 gets 5.
            outline.AddRoundRect(box, Math.Min(radiusX, box.Width / 2), Math.Min(radiusY, box.Height / 2));
        }
        else throw Unsupported(kind);
        return outline.Detach();
    }

    void Draw(XElement element)
    {
        string kind = element.Name.LocalName;
        // Definitions draw nothing where they stand; they take effect only when something refers
        // to them through Find.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient") return;
        // Without this, a "use" that points at one of its own ancestors would recurse without end.
        // Using one shape twice in turn is fine, since it is popped in between.
        if (within.Contains(element)) throw new FormatException("An element uses itself.");

        // Pushed before any look is read, because FillsAndStrokes and DrawShape start from the
        // element itself.
        within.Push(element);
        int saved = canvas.Save();
        // The transform comes after the save, so that it is undone at the end, and before the
        // clip, so that the clip lies in the element's own coordinates.
        canvas.Concat(TransformOf(element));
        if ((string?)element.Attribute("clip-path") is { } clip) ClipTo(Find(clip));
        bool lone = kind is not ("svg" or "g" or "use") && !FillsAndStrokes();
        if (Number(element, "opacity", 1) is < 1 and var opacity)
        {
            // A shape drawn with a single paint fades the same by that paint's alpha, and a layer is slow to fill.
            if (lone) fading = opacity;
            else
            {
                using var fade = new SKPaint { Color = ColorOf("#fff", opacity) };
                canvas.SaveLayer(fade);
            }
        }

        if (kind is "svg" or "g")
            foreach (var child in element.Elements()) Draw(child);
        else if (kind == "use")
        {
            // The "use" stays on the stack while its target is drawn, so the target inherits looks
            // from here and not from the place where it is defined.
            canvas.Translate(Point(element, "x", "y"));
            Draw(Find((string?)element.Attribute("href") ?? ""));
        }
        else DrawShape(element);
        // Back to full before the next shape, or that one would fade as well.
        fading = 1;
        canvas.RestoreToCount(saved);
        within.Pop();
    }

    void ClipTo(XElement clip)
    {
        if (clip.Elements().ToList() is not [var shape]) throw Unsupported("clipPath of several shapes");
        using var outline = OutlineOf(shape);
        // The clip's shape does not pass through Draw, so its own transform has to be applied
        // here.
        outline.Transform(TransformOf(shape));
        canvas.ClipPath(outline, antialias: true);
    }

    void DrawShape(XElement shape)
    {
        using var outline = OutlineOf(shape);
        outline.FillType = Look("fill-rule", "nonzero") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var fill = PaintFor("fill", otherwise: "#000");
        if (fill is not null) canvas.DrawPath(outline, fill);

        using var stroke = PaintFor("stroke", otherwise: "none");
        // A width of zero has to be left out here, as Skia would draw it as a hairline.
        if (stroke is null || Numbers(Look("stroke-width", "1")) is not [> 0 and var width]) return;
        // Skia wants an even number of lengths. Doubling the list makes "3" into 3, 3 and leaves
        // the pattern of an even list unchanged.
        using var dashes = Numbers(Look("stroke-dasharray", "")) is [_, ..] lengths
            ? SKPathEffect.CreateDash([.. lengths, .. lengths], 0)
            : null;
        (stroke.Style, stroke.StrokeWidth, stroke.PathEffect) = (SKPaintStyle.Stroke, width, dashes);
        stroke.StrokeCap = Look("stroke-linecap", "butt") switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        };
        stroke.StrokeJoin = Look("stroke-linejoin", "miter") switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        };
        canvas.DrawPath(outline, stroke);
    }

    /// <summary>
    /// With both paints, the inner half of the stroke lies over the fill, which would show through
    /// if each faded alone; hence the layer. The defaults must match those in DrawShape.
    /// </summary>
    bool FillsAndStrokes() => Look("fill", "#000") != "none" && Look("stroke", "none") != "none"
        && Numbers(Look("stroke-width", "1")) is [> 0];

    /// <summary>
    /// Null means there is nothing to paint. The caller disposes of the paint, which keeps its own
    /// hold on the gradient. Over a gradient the colour is white and only its alpha counts. An
    /// opacity of 0.5 on the shape and 0.5 on the fill multiply to 0.25.
    /// </summary>
    SKPaint? PaintFor(string part, string otherwise)
    {
        string look = Look(part, otherwise);
        if (look == "none") return null;
        using var gradient = look.StartsWith("url(", StringComparison.Ordinal) ? GradientOf(Find(look)) : null;
        float opacity = fading * float.Parse(Look($"{part}-opacity", "1"), CultureInfo.InvariantCulture);
        return new() { IsAntialias = true, Shader = gradient, Color = ColorOf(gradient is null ? look : "#fff", opacity) };
    }

    static SKShader GradientOf(XElement gradient)
    {
        // The gradient's points are used as they stand, in the coordinates of the shape being
        // drawn, so units relative to a shape's box are refused.
        if ((string?)gradient.Attribute("gradientUnits") != "userSpaceOnUse") throw Unsupported("gradient in a shape's own units");
        float[] offsets = [.. gradient.Elements().Select(stop => Number(stop, "offset"))];
        SKColor[] colors =
        [
            .. gradient.Elements()
                .Select(stop => ColorOf((string?)stop.Attribute("stop-color") ?? "#000", Number(stop, "stop-opacity", 1))),
        ];
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                Point(gradient, "cx", "cy"), Number(gradient, "r"), colors, offsets, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(
                Point(gradient, "x1", "y1"), Point(gradient, "x2", "y2"), colors, offsets, SKShaderTileMode.Clamp);
    }

    /// <summary>
    /// The stack is walked from the innermost element outwards, so a path's own fill wins over its
    /// group's, and the default applies only if none of them has the attribute.
    /// </summary>
    string Look(string name, string otherwise)
    {
        foreach (var element in within)
            if (element.Attribute(name) is { } own) return own.Value;
        return otherwise;
    }

    /// <param name="reference">"#id" or "url(#id)".</param>
    XElement Find(string reference)
    {
        // Takes what follows the '#' and drops a closing bracket, so "url(#a)" and "#a" both give
        // "a".
        string id = reference[(reference.IndexOf('#') + 1)..].TrimEnd(')');
        return root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
            ?? throw new FormatException($"Nothing has the id '{id}'.");
    }
}
