namespace Tolvane.Engine;

static class Listeners
{
    /// <summary>Calls each enabled listener on a node. One that throws is logged and the others still hear.</summary>
    public static void Tell<TListener, TNews>(Node node, TNews news, Action<TListener, TNews> call) where TListener : class
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is not TListener listener || !component.IsRunning) continue;
            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }

            // A listener that removed itself has let the rest move up a place.
            if (component.IsDestroyed) i--;
        }
    }
}
