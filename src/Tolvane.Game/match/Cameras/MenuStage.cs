namespace Tolvane.Game;

/// <summary>The scene behind the menus: four players at the far end of the green, and the camera's round before them.</summary>
public static class MenuStage
{
    /// <summary>Units a second; a round takes about a minute.</summary>
    public const float Speed = 0.45f;

    /// <summary>What the camera looks at.</summary>
    public static readonly Vector3 Focus = new(0, 0.9f, 11);

    /// <summary>It swings from side to side and in and out, always with the clubhouse or a stand behind the players.</summary>
    public static readonly DollyTrack Track = new(looped: true,
        new(-0.8f, 1.9f, 2.6f), new(2.6f, 1.6f, 3.2f), new(5, 2, 3.8f), new(4.2f, 2.9f, 1.6f),
        new(0, 3.4f, 0.2f), new(-4.2f, 2.9f, 1.6f), new(-5, 2.2f, 3.6f), new(-3.2f, 1.9f, 3.2f));

    static readonly Place[] AvatarSpots =
        [new(new(-2.05f, 0, 10.9f), 165), new(new(-0.7f, 0, 11.6f), 176), new(new(0.7f, 0, 11.6f), 184), new(new(2.05f, 0, 10.9f), 195)];

    /// <param name="menuCamera">What sets off the waving and the confetti as it passes.</param>
    public static Node Build(Node menuCamera)
    {
        Node[] spots = [.. AvatarSpots.Select(spot => spot.ToNode("AvatarSpot"))];
        return new("Backdrop",
            new Node("Scenery",
                new Node("Rink").As(out var rink),
                new Node("Background").As(out var background),
                RinkMeasures.Billboard.ToNode("Billboard").As(out var billboard)).As(out var scenery),
            new Node("Game", [
                .. spots,
                new Place(new(-2.7f, 0, 8.7f), -20).ToNode("Arch").As(out var arch),
                new Place(new(3.3f, 0, 11.2f), 0).ToNode("BeachBall").As(out var beachBall),
                new Place(new(2.3f, 0, 8.4f), 0).ToNode("Gears").As(out var gears),
                Head()]).As(out var game),
            Follower(menuCamera, Tags.VcamMainDolly).As(out var follower),
            new BgManager
            {
                Bgs = [scenery, game, follower],
                TfmAvatars = spots,
                TfmRink = rink,
                TfmRinkBg = background,
                TfmBillboard = billboard,
                TfmObstacleArch = arch,
                TfmObstacleBall = beachBall,
                TfmObstacleGears = gears,
            });
    }

    /// <summary>The bowls that the four are standing over.</summary>
    static Node Head()
    {
        return new("Head",
            Bowl(Models.Jack.Build(), 0, 9.4f),
            Bowl(Ball(Palette.Mine), -0.45f, 9.1f),
            Bowl(Ball(Palette.Mine), 1.15f, 9.9f),
            Bowl(Ball(Palette.Theirs), 0.6f, 8.8f),
            Bowl(Ball(Palette.Theirs), -1.2f, 9.7f));

        static Node Ball(Color side)
        {
            var ball = Models.Ball.Build();
            ball.Get<MeshRenderer>().Tint = side;
            return ball;
        }

        static Node Bowl(Node model, float x, float z) =>
            new Place(new(x, RinkMeasures.BowlRadius, z), 0).ToNode("Bowl", model, new BlobShadow { Radius = RinkMeasures.BowlRadius });
    }

    static Node Follower(Node camera, string tag) =>
        new("Follower", new Body { IsKinematic = true }, new SphereCollider { Radius = 0.1f }, new MainMenuDolly { Target = camera })
        {
            Tag = tag,
            LocalPosition = Track.At(0),
        };
}
