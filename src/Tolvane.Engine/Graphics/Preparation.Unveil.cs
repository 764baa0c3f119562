namespace Tolvane.Engine;

// A screen's first showing, painted out of sight before it shows.
public sealed partial class Preparation
{
    /// <summary>
    /// Shows a kind of screen for the first time in a run only once the painter has made all that it needs, so that its
    /// first frames on the screen wait for nothing. Until then it is left out of the frames, and it takes the pointer
    /// without passing it to any of its parts or to what is behind it. From its stage on it is painted ahead of the
    /// frames (see <see cref="Canvas.PaintedAhead"/>), a few pictures more each frame, as many as the last painting
    /// left time for, and all at once without a budget; and then all of it in the states through which it comes in and
    /// goes. Then it shows, and <paramref name="shown"/> runs, such as its entrance. Where nothing is drawn it shows at
    /// once.
    /// </summary>
    /// <param name="what">
    /// Stands for the kind of screen, by its identity: a later one of the kind shows at once, and so does one that is
    /// part of a screen being unveiled, which paints it.
    /// </param>
    /// <param name="looks">The screen's root, which has just been made.</param>
    public void Unveil(PreparationStage stage, object what, Node looks, Action shown)
    {
        if (!world.Stage.IsDrawn || looks.UiRect is not { } rect || !madeOnce.Add((nameof(Unveil), what)) ||
            IsUnveilingAbove(looks))
        {
            shown();
            return;
        }
        (rect.Unveiling, world.Gui.Unveilings) = (Engine.Unveiling.Waiting, world.Gui.Unveilings + 1);
        List<Graphic> pictures = [];
        bool released = false;
        Action giveUp = null!;
        // A screen that went before it was wholly painted, as a search that fails at once does, leaves the next of its
        // kind to be unveiled in its turn.
        void Release(bool painted)
        {
            if (released) return;
            released = true;
            foreach (var picture in pictures) picture.Withheld = false;
            (rect.Unveiling, world.Gui.Unveilings) = (Engine.Unveiling.None, world.Gui.Unveilings - 1);
            unveiling.Remove(giveUp);
            if (!painted) madeOnce.Remove((nameof(Unveil), what));
            if (looks.IsAlive()) Log.Guard(shown);
        }
        giveUp = () => Release(painted: false);
        unveiling.Add(giveUp);
        Add(stage, Unveiled(looks, rect, pictures, Release));
    }

    static bool IsUnveilingAbove(Node looks)
    {
        for (var above = looks.Parent; above is not null; above = above.Parent)
            if (above.UiRect is { Unveiling: not Engine.Unveiling.None }) return true;
        return false;
    }

    // What is being unveiled, to show should the steps be given up.
    readonly List<Action> unveiling = [];

    /// <summary>Pictures of a screen being unveiled that its first frame paints: most are quick to paint.</summary>
    const int FirstUnveiled = 4;

    /// <summary>
    /// The states through which a screen comes in and goes, as the painter draws it then: faded, on whole pixels and
    /// between them, a little reduced and fading as it pops in or out, and whole but not yet at its size, as a pop that
    /// has done fading overshoots and settles. The painter draws a faded screen into a layer of its own and a whole one
    /// straight to the window, each with programs of its own. Fewer leave some of those programs to the entrance itself.
    /// </summary>
    static readonly (float Scale, float Alpha, bool Between)[] Comings =
        [(1, 0.5f, false), (1, 0.5f, true), (1, 1, true), (1.03f, 1, false), (0.96f, 1, true), (0.95f, 0.8f, true),
            (0.9f, 0.5f, false), (0.85f, 0.3f, false), (0.8f, 0.05f, true)];

    IEnumerable<bool> Unveiled(Node looks, UiRect rect, List<Graphic> pictures, Action<bool> release)
    {
        bool painted = false;
        // As its entrance has left it, to which it goes back before it shows.
        var (scale, offset) = (looks.LocalScale, rect.Offset);
        // A part of a screen, such as a page, fades with the screen, and is faded here by a group of its own.
        var added = looks.Find<CanvasGroup>() is null ? looks.Add(new CanvasGroup()) : null;
        var fading = added ?? looks.Get<CanvasGroup>();
        float alpha = fading.Alpha;
        void Pose(float size, float fade, bool between)
        {
            looks.LocalScale = new(size);
            fading.Alpha = fade;
            rect.Offset = offset + (between ? BetweenPixels : Vector2.Zero);
        }

        try
        {
            // Listed once what made the screen has filled it in: what shows when it does, and not, say, its other tabs.
            pictures.AddRange(looks.FindAllBelow<Graphic>());
            foreach (var picture in pictures) picture.Withheld = true;
            rect.Unveiling = Engine.Unveiling.Painting;
            Pose(1, 1, between: false);

            // Each few are painted until the painter has made all that they show, and then withheld again until the
            // screen shows, so that a frame paints only those, however large the screen. Without a budget, as in a
            // driven game, all come at once.
            for (int shown = 0, coming = Budget is null ? pictures.Count : FirstUnveiled; shown < pictures.Count;)
            {
                int from = shown;
                for (int i = 0; i < coming && shown < pictures.Count; i++) pictures[shown++].Withheld = false;
                do
                {
                    yield return true;
                    if (!looks.IsAlive()) yield break;
                }
                while (LeftPicturesAhead);
                for (int i = from; i < shown; i++) pictures[i].Withheld = true;
                if (Budget is { } budget) coming = world.Gui.LastPaintingAhead < QuickPaintings * budget ? coming * 2 : 1;
            }

            // Then all of it as it comes in and goes, for which the painter has programs of their own, and pictures
            // of other sizes, each state until it has made them all.
            foreach (var picture in pictures) picture.Withheld = false;
            foreach (var (size, fade, between) in Comings)
            {
                Pose(size, fade, between);
                do
                {
                    yield return true;
                    if (!looks.IsAlive()) yield break;
                }
                while (LeftPicturesAhead);
            }
            painted = true;
        }
        finally
        {
            if (looks.IsAlive())
            {
                (looks.LocalScale, rect.Offset, fading.Alpha) = (scale, offset, alpha);
                added?.DestroyNow();
            }
            release(painted);
        }
    }
}
