namespace Vireon;

/// <summary>Turns the picture up as far as it goes, for promotional shots. Nothing turns it back.</summary>
public sealed class HighQuality : Component
{
    public void Activate()
    {
        World.Current.Stage.Detail = Detail.High;
        Activate(World.Current.FindAll<Drawable>());
    }

    public static void Activate(IEnumerable<Drawable> renderers)
    {
        foreach (var renderer in renderers) renderer.CastsShadows = renderer.ReceivesShadows = true;
    }
}
