namespace Vireon;

// Routines that set a scroll bar once its list has had time to be laid out, unless it has been destroyed by then.
public static partial class Util
{
    public static IEnumerator<Wait> ScrollAfter(int frames, Scrollbar? scrollbar, float value)
    {
        for (int i = 0; i < frames; i++) yield return Wait.Frame;
        if (scrollbar.IsAlive()) scrollbar.Value = value;
    }

    public static IEnumerator<Wait> ScrollAfter(float secs, Scrollbar? scrollbar, float value)
    {
        yield return Wait.Seconds(secs);
        if (scrollbar.IsAlive()) scrollbar.Value = value;
    }
}
