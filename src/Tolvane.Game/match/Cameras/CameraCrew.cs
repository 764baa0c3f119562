namespace Tolvane.Game;

/// <summary>The main scene's camera, its seven shots and the sun.</summary>
public static class CameraCrew
{
    /// <summary>The share of the picture's height, at its bottom, that the aiming shot leaves to the HUD.</summary>
    public const float HudStrip = 0.14f;

    /// <param name="menuCamera">The node that rides the menu's track.</param>
    public static Node Build(out Node menuCamera) => new("Cameras",
        Guide(),
        Jack(),
        Ball(),
        Powerup(),
        new Node("MenuTarget") { Tag = Tags.VcamMainTarg, LocalPosition = MenuStage.Focus }.As(out var target),
        menuCamera = MainMenu(target),
        BallAr(),
        Sky(),

        // After the shots, whose framing must be settled by the time that the rig reads them.
        new Node("MainCamera",
            new Camera(),
            new CameraRig(),
            new SoundListener(),
            Bloom(),
            new CaptureImg(),
            new BrainCamera())
        { Tag = Tags.MainCamera },

        // Over the thrower's left shoulder, so that faces are lit and shadows fall away down the rink.
        new Node("Sun", new Light { ShadowDistance = 32 }, new MainLight { IntensityBloomOff = 1.04f })
        { LocalEuler = new(50, 32, 0) });

    /// <summary>The main camera's glow.</summary>
    public static MobileBloom Bloom() => new() { threshhold = 0.88f, intensity = 0.2f };

    // It has no lag, because the drag is read off the ground through it.
    static Node Guide()
    {
        var node = Shot(Vcam.Guide, blendTime: 1.1f,
            new ShotFollow(),
            new ShotAim(),
            new ShotFraming
            {
                Wide = new(FieldOfView: 48, new(0.5f, 0.33f), Height: 3.6f, Back: 7),
                Tall = new(FieldOfView: 61, new(0.5f, 0.33f), Height: 4.7f, Back: 7.3f),
            },
            new GuideCamera());
        node.Tag = Tags.VcamGuide;
        return node;
    }

    // Low in the picture, with room above for fireworks and the verdict.
    static Node Jack() => Shot(Vcam.Jack, blendTime: 0.9f,
        new ShotFollow { Offset = new(1.4f, 0, 0) },
        new ShotAim(),
        new ShotFraming
        {
            Wide = new(FieldOfView: 48, new(0.5f, 0.3f), Height: 2, Back: 6),
            Tall = new(FieldOfView: 60, new(0.5f, 0.34f), Height: 2.4f, Back: 6.5f),
        });

    static Node Ball() => Shot(Vcam.Ball, blendTime: 0.4f,
        new ShotFollow { Lag = new(0.3f, 0.3f, 0.16f) },
        new ShotAim { Lag = 0.1f },
        new BallFraming
        {
            Wide = new(FieldOfView: 46, new(0.5f, 0.42f), Height: 2.4f, Back: 5),
            Tall = new(FieldOfView: 58, new(0.5f, 0.41f), Height: 3.2f, Back: 5),
        });

    // It is switched on beside the aiming shot, not in its place, and so must outrank it.
    static Node Powerup()
    {
        var node = Shot(Vcam.Powerup, blendTime: 0.7f,
            new ShotFollow { Lag = new(0.3f, 0.6f, 0.15f) },
            new ShotAim { Lag = 0.08f },
            new ShotFraming
            {
                Wide = new(FieldOfView: 48, new(0.5f, 0.42f), Height: 2.4f, Back: 6),
                Tall = new(FieldOfView: 60, new(0.5f, 0.45f), Height: 3, Back: 6.5f),
            });
        node.Get<CameraShot>().Priority = 1;
        return node;
    }

    // The menu's buttons take the right third of a wide window and the lower half of a tall one.
    static Node MainMenu(Node target)
    {
        var node = Shot(Vcam.MainMenu, blendTime: 1.2f,
            new ShotDolly { Track = MenuStage.Track },
            new ShotAim(),
            new ShotFraming
            {
                Wide = new(FieldOfView: 45, new(0.35f, 0.4f)),
                Tall = new(FieldOfView: 60, new(0.5f, 0.57f)),
            },
            new MainMenuCamera { Speed = MenuStage.Speed });
        var shot = node.Get<CameraShot>();
        (shot.LookAt, shot.Enabled) = (target, true);
        return node;
    }

    // From the point that the rink gives it, over the whole table.
    static Node BallAr() => Shot(Vcam.BallAr, blendTime: 1, new ShotFollow(), new ShotAim());

    // With no rink and no backdrop there is no ground, so it keeps the horizon out of the picture.
    static Node Sky()
    {
        var node = Shot(Vcam.Sky, blendTime: 0);
        (node.LocalPosition, node.LocalEuler) = (new(0, 6, -10), new(-27, 0, 0));
        return node;
    }

    static Node Shot(Vcam id, float blendTime, params ReadOnlySpan<Entity?> stages) =>
        new($"Vcam{id}",
            [new CameraShot { BlendTime = blendTime, Enabled = false }, new VirtualCamera { Id = id }, .. stages]);
}
