namespace Tolvane.Game;

/// <summary>A distance painted on the green, once at each side. Its node lies on the centre line.</summary>
public sealed class Marker : Component
{
    const float Inset = 0.95f;

    /// <summary>Drawn long, as on a road, because it is seen at a slant.</summary>
    const float Stretch = 2.9f;

    public static readonly Template<Marker> Template = new(() =>
    {
        var text = new WorldText { Size = 0.8f, FacesCamera = false, Tint = Color.White.WithAlpha(0.8f) };

        // Under the shadows and effects that also lie on the green.
        text.Material.Order = -200;

        // The other side shows the same picture.
        var right = Numerals(1);
        text.Echo = right;
        return new Node("Marker", Numerals(-1).With(text), right, new Marker { Txt = text });
    });

    public required WorldText Txt { get; init; }

    public void SetText(string text) => Txt.Text = text;

    protected override void OnCreate() => SetText("");

    static Node Numerals(int side) => new("Numerals")
    {
        LocalPosition = new(side * (RinkMeasures.HalfWidth - Inset), 0.01f, -1.25f),
        LocalEuler = new(90, 0, 0),
        LocalScale = new(1, Stretch, 1),
    };
}
