using SkiaSharp;

namespace Tolvane.Game;

/// <summary>
/// Pictures of the models. Each is blank until its turn comes, and one is taken every other frame, so that a list of
/// every avatar opens at once: a model is made in one frame and its picture is taken in the next, since doing both at
/// once can hold a frame up for too long. Those that are on screen go first, and none is taken while a match opens.
/// One asked for while a cover that waits for its preparation hides the screen, such as the main menu's portrait under
/// the loading screen, is taken under that cover, which waits for it too, so that it is first shown whole: in its turn
/// among what the cover waits for, after what the screen first shows has been made ready.
/// </summary>
sealed class AvatarPictures(World world)
{
    static readonly PreparationStage UnderTheCover = new("the avatars' pictures that the screen first shows", 10);

    static readonly ModelShot HeadShot = new(208, 208) { Yaw = 192, Pitch = 6, Margin = 0.03f };
    static readonly ModelShot FullShot = new(352, 352) { Yaw = 194, Pitch = 8, Margin = 0.03f };

    static readonly (int X, int Y)[] OutlineSteps =
        [(4, 0), (3, 3), (0, 4), (-3, 3), (-4, 0), (-3, -3), (0, -4), (3, -3)];

    readonly List<Sitting> waiting = [];

    // A model is made or its picture taken in the frame to come.
    bool busy;

    public Sprite Portrait(AvatarRsc avatar) => Book(HeadShot, () =>
    {
        // A carrot or a rocket fills more of a square when it leans across it.
        var head = AvatarModels.BuildHead(avatar);
        var size = ModelShot.PartsOf(head).Select(part => part.Bounds)
            .Aggregate((a, b) => a.Including(b)).Size;
        if (size.Y > 1.45f * size.X) head.LocalRotation = Quaternion.FromEuler(0, 0, 24);
        return head;
    });

    /// <summary>The whole figure, cheering.</summary>
    public Sprite FullLength(AvatarRsc avatar) => Book(FullShot, () =>
    {
        var model = AvatarModels.Build(avatar);
        model.Get<AvatarRig>().Pose(AvatarClips.Cheer, 1.86f);
        return model;
    });

    Sprite Book(ModelShot shot, Func<Node> build)
    {
        var sitting = new Sitting(shot, build)
        {
            IsCovered = world.Stage is { IsDrawn: true, IsObscured: true } && !world.Preparation.IsDone,
        };
        waiting.Add(sitting);
        if (sitting.IsCovered) world.Preparation.Add(UnderTheCover, Awaiting(sitting));
        if (!busy) world.PostLate(TakeNext);
        busy = true;
        return sitting.Sprite = Sprite.FromTexture(() => sitting.Picture);
    }

    // Painted in the frame before this one: a list that has been closed no longer counts.
    bool IsOnScreen(Sitting sitting) => sitting.Sprite?.ShownInFrame >= world.Time.Frame - 1;

    // A match's first frames have enough to make, and show no avatar's picture; nobody sees any while something hides
    // the screen. Known only once the frame has updated, which is why pictures are made late in a frame: a tap on a
    // list whose pictures are still coming can open a match. While the host holds the preparation, the driver is
    // still being shown what the game draws, and a picture taken then would have it make its code in a frame.
    // One asked for under a cover waits for its turn in the preparation, after what the cover shows first.
    bool MustWait
    {
        get
        {
            if (world.Scenes.IsSettling || world.Preparation.IsHeld) return true;
            if (!world.Stage.IsObscured) return false;
            var covered = waiting.Find(IsCovered);
            return covered is null || !covered.IsDue && world.Preparation.Awaits(UnderTheCover);
        }
    }

    static bool IsCovered(Sitting sitting) => sitting.IsCovered;

    // Keeps the cover up until the picture is taken. Should the preparation be given up, the picture comes all the same.
    IEnumerable<bool> Awaiting(Sitting sitting)
    {
        sitting.IsDue = true;
        while (!sitting.IsTaken) yield return true;
    }

    // Late in a frame also because the renderer cannot take a picture while the interface is being painted.
    void TakeNext()
    {
        if (MustWait)
        {
            world.PostLate(TakeNext);
            return;
        }
        var sitting = (world.Stage.IsObscured ? waiting.Find(IsCovered) : null) ?? waiting.Find(IsOnScreen) ?? waiting[0];
        waiting.Remove(sitting);

        // Booked first, so that a model that fails to build holds up no other picture.
        Node? model = null;
        world.PostLate(() =>
        {
            if (model is not null) Take(sitting, model);
            else
            {
                sitting.IsTaken = true;
                Done();
            }
        });
        model = sitting.Build();
    }

    void Done()
    {
        if (waiting.Count > 0) world.PostLate(TakeNext);
        else busy = false;
    }

    // A model made just before a match opened waits with its picture until the match has settled; but not while a
    // picture asked for under the curtain waits behind it, since the curtain waits for that one.
    void Take(Sitting sitting, Node model)
    {
        if (world.Scenes.IsSettling || world.Preparation.IsHeld ||
            world.Stage.IsObscured && !sitting.IsCovered && !waiting.Exists(IsCovered))
        {
            world.PostLate(() => Take(sitting, model));
            return;
        }
        Done();
        try
        {
            using var image = world.Stage.Capture.Model(model, sitting.Shot).ToImage();
            model.DestroyNow();
            sitting.Picture.Repaint(canvas => DrawOutlined(canvas, image));
        }
        finally
        {
            sitting.IsTaken = true;
        }
    }

    /// <summary>In the ink of the other icons, which also keeps a white avatar from fading into a cream panel.</summary>
    static void DrawOutlined(SKCanvas canvas, SKImage image)
    {
        using var filter = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn);
        using var inking = new SKPaint { ColorFilter = filter };

        // Inked once, since plain copies are many times cheaper to draw than filtered ones.
        using var silhouette = SKSurface.Create(image.Info.WithAlphaType(SKAlphaType.Premul));
        silhouette.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, inking);
        foreach (var (x, y) in OutlineSteps) canvas.DrawSurface(silhouette, x, y);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    sealed class Sitting(ModelShot shot, Func<Node> build)
    {
        public ModelShot Shot => shot;
        public Func<Node> Build => build;
        public Texture Picture => field ??= new(shot.Width, shot.Height) { IsBlank = true };
        public Sprite? Sprite { get; set; }

        /// <summary>Asked for under a cover that waits for it.</summary>
        public bool IsCovered { get; init; }

        public bool IsTaken { get; set; }

        public bool IsDue { get; set; }
    }
}
