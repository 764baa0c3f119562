/*
 * Makes the icons that a shower sprays and takes them off again. The template builds a node of
 * size 0 that holds a glow and a sprite, each with tween-outs of its own. Collect starts both
 * tween-outs and, if the counter is alive, a routine that moves the sprite alone to it.
 */
namespace Tolvane.Game;

/// <summary>One flying coin or vireon of a <see cref="CurrencyShower"/>.</summary>
public sealed class CurrencyIcon : Component
{
    const float OutTime = 0.35f;

    public UiRect Rct = null!;
    public Image ImgFx = null!;
    public Image ImgIcon = null!;
    public TweenCollection TwnFx = null!;
    public TweenCollection TwnIcon = null!;

    public static Template<CurrencyIcon> TemplateFor(Sprite sprite) => new(() =>
    {
        // The sprite's fade waits for OutTime and then takes 0.05 s, so it stays opaque for the
        // whole flight and is gone 0.4 s after the start, the glow after 0.35 s.
        var icon = new CurrencyIcon
        {
            TwnFx = new() { OutScale = new(1, 2.2f, OutTime, Curve.EaseOut), OutAlpha = new(1, 0, OutTime) },
            TwnIcon = new()
            {
                OutScale = new(1, 0.6f, OutTime, Curve.EaseIn),
                OutAlpha = new(1, 0, 0.05f) { Delay = OutTime },
            },
        };
        return new Node("CurrencyIcon",
            icon,
            Ui.Icon(Icons.Rays, 96).With(icon.TwnFx).Bind(out icon.ImgFx),
            Ui.Icon(sprite, 52).With(icon.TwnIcon).Bind(out icon.ImgIcon)).Size(0).Bind(out icon.Rct);
    });

    /// <summary>Takes the icon off, into the counter if there is one. The glow stays behind.</summary>
    public void Collect(StackCounter? counter)
    {
        TwnIcon.RunTweenOuts();
        TwnFx.RunTweenOuts();
        if (counter.IsAlive()) StartRoutine(FlyTo(counter.ImgIcon.Node.Position));
    }

    IEnumerator<Wait> FlyTo(Vector3 pixel)
    {
        var from = ImgIcon.Node.Position;
        for (float elapsed = 0; elapsed < OutTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            ImgIcon.Node.Position = Vector3.Lerp(from, pixel, Curve.EaseIn.Evaluate(elapsed / OutTime));
        }
    }
}
