namespace Tolvane.Game;

/// <summary>The scene behind the menus: four players at the far end of the green, and the camera's round.</summary>
public static class MenuStage
{
    /// <summary>Units a second; a round takes about a minute.</summary>
    public const float Speed = 0.38f;

    /// <summary>The cues come round this often in each round of the camera.</summary>
    const int Greetings = 3;

    /// <summary>What the camera looks at.</summary>
    public static readonly Vector3 Focus = new(0, 0.9f, 11);

    /// <summary>It swings from side to side and in and out, always with the clubhouse behind the players.</summary>
    public static readonly DollyTrack Track = new(looped: true,
        new(-0.8f, 1.9f, 2.5f), new(2.2f, 1.7f, 2.7f), new(4.1f, 2.1f, 2.9f), new(3.5f, 2.9f, 1.2f),
        new(0, 3.3f, 0.2f), new(-3.5f, 2.9f, 1.2f), new(-4.1f, 2.3f, 2.8f), new(-2.8f, 2, 2.7f));

    /// <summary>How many avatars stand in the backdrop.</summary>
    public static int Actors => Cast.Length;

    /// <summary>Where each stands, what it does, and how many seconds into the round.</summary>
    static readonly (Place Spot, Emote Emotion, float Cue)[] Cast =
    [
        (new(new(-2, 0, 11), 170), Emote.Wave, 2),
        (new(new(-0.68f, 0, 11.4f), 177), Emote.Cheer, 7),
        (new(new(0.68f, 0, 11.4f), 183), Emote.Cheer, 7.4f),
        (new(new(2, 0, 11), 190), Emote.Wave, 13),
    ];

    /// <param name="menuCamera">What sets off the waving and the confetti as it passes.</param>
    public static Node Build(Node menuCamera)
    {
        Node[] spots = [.. Cast.Select(actor => actor.Spot.ToNode("AvatarSpot"))];
        Node[] cues = [.. Cast.Select(actor => Greeting(actor.Emotion, actor.Cue))];
        return new("Backdrop",
            new Node("Scenery",
                new Node("Rink").As(out var rink),
                new Node("Background").As(out var background),
                RinkMeasures.Billboard.ToNode("Billboard").As(out var billboard)).As(out var scenery),
            new Node("Game",
                new Node("Avatars", spots),
                new Place(new(-3.1f, 0, 12.4f), -25).ToNode("Arch").As(out var arch),
                new Place(new(-2.75f, 0, 10), 0).ToNode("BeachBall").As(out var beachBall),
                new Place(new(3.1f, 0, 9.9f), 0).ToNode("Gears").As(out var gears),
                Head()).As(out var game),
            new Node("Show",
                new Node("Cues", cues),
                Confetti(Cast[1].Cue).With(Follower(menuCamera, Tags.Player)),
                Follower(menuCamera, Tags.VcamMainDolly)).As(out var show),
            new BgManager
            {
                Bgs = [scenery, game, show],
                TfmAvatars = spots,
                TrgEmotes = Array.ConvertAll(cues, cue => cue.Get<EmoteTrigger>()),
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
            Bowl(Models.Jack.Build(), 0, 9.8f),
            Bowl(Ball(Palette.Mine), -0.45f, 9.55f),
            Bowl(Ball(Palette.Mine), 1.25f, 10.1f),
            Bowl(Ball(Palette.Theirs), 0.6f, 9.4f),
            Bowl(Ball(Palette.Theirs), -1.2f, 10));

        static Node Ball(Color side)
        {
            var ball = Models.Ball.Build();
            ball.Get<MeshRenderer>().Tint = side;
            return ball;
        }

        static Node Bowl(Node model, float x, float z) =>
            new("Bowl", model, new BlobShadow { Radius = RinkMeasures.BowlRadius })
            {
                LocalPosition = new(x, RinkMeasures.BowlRadius, z),
            };
    }

    static Node Greeting(Emote emotion, float seconds) => new("Greeting",
    [
        new EmoteTrigger { Emotion = emotion, TriggerLimit = 0 },
        .. Enumerable.Range(0, Greetings).Select(i => Gate(seconds * Speed + i * Track.Length / Greetings)),
    ]);

    /// <summary>A welcome, once in each round until the player has found the way into a match.</summary>
    static Node Confetti(float seconds)
    {
        Node[] cannons = [Cannon(-2.8f, 11.6f), Cannon(2.8f, 11.6f), Cannon(-1.4f, 12.4f), Cannon(1.4f, 12.4f)];
        return new("Confetti",
            new Node("Cannons", cannons),
            new SoundSource { Clip = Sounds.Confetti, Group = AudioBank.Get.GrpSfx, Volume = 0.4f },
            new AudioNode { PlayOnStart = false }.As(out var pop),
            Gate(seconds * Speed),
            new ConfettiTrigger { AudVfx = pop, TfmVfx = cannons, TriggerLimit = 0 },
            new DestroyOnGame());

        static Node Cannon(float x, float z) =>
            new("Cannon") { LocalPosition = new(x, 0.2f, z), LocalEuler = new(-10, 0, 6 * x) };
    }

    /// <summary>A volume that the camera flies through, so far along its track.</summary>
    static SphereCollider Gate(float distance) =>
        new() { Centre = Track.At(distance), Radius = 0.05f, IsTrigger = true };

    static Node Follower(Node camera, string tag) => new("Follower",
        new Body { IsKinematic = true },
        new SphereCollider { Radius = 0.05f },
        new MainMenuDolly { Target = camera })
    { Tag = tag, LocalPosition = Track.At(0) };
}
