/*
 * Builds the clips that the avatars share as static data, then joins them in one Controller. Each
 * chain starts from a looping or one-shot clip and adds curves to parts named in Bone; Alive,
 * TopHeavy and Willowy become overlays, the last two tied to a flag. Static initialisers run from
 * top to bottom, so Controller must stay below the clips it takes, or it would be given nulls.
 * Faces are keyed too: Face moves a mood's node, and AvatarRig reads that node to choose a mesh.
 * AvatarPictures freezes Cheer at 1.86 seconds, so retiming it changes a picture.
 */
using static Tolvane.Engine.Channel;
using static Tolvane.Game.Bone;

namespace Tolvane.Game;

/// <summary>
/// The animations that every avatar shares. On the right arm, a positive turn about z lifts it sideways and a
/// negative turn about x swings it forwards.
/// </summary>
public static class AvatarClips
{
    /// <summary>The animator's flags.</summary>
    public const string BigHead = "BigHead", Skinny = "Skinny";

    /// <summary>The events of the throw.</summary>
    public const string PowGrab = "PowGrab", PowRelease = "PowRelease";

    /// <summary>The events that ask for a sound.</summary>
    public const string Hit = "Hit", Shield = "Shield", StepLeft = "StepLeft", StepRight = "StepRight", Wriggle = "Wriggle";

    /// <summary>
    /// Stands, breathes and looks about. The sways run a whole number of cycles in the 7.2 seconds,
    /// so that no jump shows where the loop starts again: four make a breath of 1.8 seconds, two a
    /// rock of 3.6. The glance begins and ends at 0 inside the loop for the same reason. The torso
    /// takes up about a third of the head's turn, 6 degrees against 17, and starts 0.1 seconds
    /// later, so the head leads. The foot taps twice from 5.5 to 6.2, once the torso is back at
    /// 5.3. Controller takes this clip first, as the state without a trigger.
    /// </summary>
    public static AnimationClip Idle { get; } = AnimationClip.Loop("Idle", 7.2f)
        .Sway(Torso, Stretch, 0.018f, cycles: 4)
        .Sway(Torso, TurnZ, 2.2f, cycles: 2)
        .Sway(Head, TurnZ, 2.5f, cycles: 2, phase: -0.15f)
        .Sway(Head, TurnX, 1.5f, cycles: 4, phase: -0.2f)
        .Keys(Head, TurnY, (1.6f, 0), (2, 17), (3, 15), (3.6f, -15), (4.6f, -13), (5.1f, 0))
        .Keys(Torso, TurnY, (1.7f, 0), (2.3f, 6), (3.1f, 5), (3.8f, -6), (4.7f, -5), (5.3f, 0))
        .Sway(ArmR, TurnZ, 3.5f, cycles: 4, phase: -0.15f).Mirror(ArmR, ArmL)
        .Keys(LegR, TurnX, (5.5f, 0), (5.7f, -14), (5.85f, 0), (6.05f, -14), (6.2f, 0))
        .Shake(EarR, TurnZ, 9, 2, 1.3f, 1.7f)
        .Shake(EarL, TurnZ, 9, 2, 4.9f, 5.3f);

    /// <summary>An underarm lob. Nothing is stretched at the release, so that the power-up leaves in its own shape.</summary>
    public static AnimationClip Throw { get; } = (AnimationClip.Once("Throw", 1.7f) with { Interruptible = false })
        .Keys(ArmR, TurnX, (0.22f, -65), (0.36f, -60), (0.68f, 75), (0.76f, 78), (0.94f, -88, Curve.EaseIn),
            (1.08f, -108), (1.3f, -92))
        .Keys(ArmR, TurnY, (0.22f, 22), (0.4f, 20), (0.76f, -15), (0.94f, 30), (1.3f, 40))
        .Keys(ArmR, ScaleY, (0.98f, 1), (1.1f, 1.3f), (1.35f, 1.1f))
        .Keys(ArmL, TurnX, (0.3f, 0), (0.7f, -55), (0.98f, 45), (1.3f, 35))
        .Keys(ArmL, TurnZ, (0.3f, -5), (0.7f, -20), (1, -40), (1.3f, -32))
        .Keys(Torso, TurnY, (0.25f, -8), (0.72f, 38), (0.98f, -26), (1.3f, -18))
        .Keys(Torso, TurnX, (0.3f, -3), (0.72f, 17), (1, -9), (1.3f, -3))
        .Keys(Head, TurnY, (0.25f, 20), (0.72f, -30), (0.98f, 20), (1.3f, 15))
        .Keys(Head, TurnX, (0.25f, 9), (0.72f, -13), (1.1f, -10))
        .Keys(Whole, Stretch, (0.35f, 1.02f), (0.72f, 0.87f), (0.9f, 1), (0.98f, 1), (1.06f, 1.07f), (1.26f, 0.93f),
            (1.42f, 1.01f))
        .Keys(Whole, MoveZ, (0.3f, 0), (0.7f, -0.08f), (1, 0.16f), (1.3f, 0.14f))
        .Keys(Whole, MoveY, (0.9f, 0), (1.06f, 0.12f, Curve.EaseOut), (1.22f, 0, Curve.EaseIn))
        .Keys(LegL, TurnX, (0.4f, 0), (0.7f, -32), (0.9f, -8), (1.2f, 0))
        .Keys(LegR, TurnX, (0.7f, 6), (1.05f, 50), (1.3f, 25))
        .Trailing((0.72f, -12), (1.05f, 20), (1.3f, -10))
        .Face(Mood.Keen, 0.36f, 1).Face(Mood.Glad, 1, 1.55f)
        .Event(0.2f, PowGrab).Event(0.88f, StepLeft).Event(0.94f, PowRelease).Event(1.22f, StepRight);

    /// <summary>Draws breath, stamps with each foot, then with both.</summary>
    public static AnimationClip Angry { get; } = AnimationClip.Once("Angry", 2.3f)
        .Keys(Torso, TurnX, (0.25f, -12), (0.45f, 10), (1.15f, 8), (1.4f, -10), (1.58f, 14), (1.95f, 9))
        .Keys(Head, TurnX, (0.28f, -10), (0.5f, -8), (1.4f, -12), (1.62f, -9), (1.95f, -9))
        .Shake(Head, TurnY, 13, 3, 1.55f, 2.1f)
        .Keys(Whole, TurnZ, (0.3f, 0), (0.5f, 9), (0.62f, -2, Curve.EaseIn), (0.84f, -9), (0.96f, 2, Curve.EaseIn),
            (1.15f, 0))
        .Keys(LegR, TurnX, (0.3f, 0), (0.5f, -62), (0.62f, 0, Curve.EaseIn))
        .Keys(LegL, TurnX, (0.64f, 0), (0.84f, -62), (0.96f, 0, Curve.EaseIn))
        .Keys(Whole, MoveY, (1.2f, 0), (1.4f, 0.3f, Curve.EaseOut), (1.54f, 0, Curve.EaseIn))
        .Keys(Whole, Stretch, (0.25f, 1.08f), (0.5f, 1), (0.66f, 0.91f), (0.84f, 1.02f), (1, 0.91f), (1.18f, 0.85f),
            (1.34f, 1.13f), (1.6f, 0.85f), (1.8f, 1.02f))
        .Keys(ArmR, TurnZ, (0.25f, 30), (0.45f, 18), (1.15f, 14), (1.4f, 90), (1.58f, 14), (1.95f, 20))
        .Keys(ArmR, TurnX, (0.25f, -30), (0.45f, 32), (1.15f, 30), (1.4f, -15), (1.58f, 42), (1.95f, 32))
        .Mirror(ArmR, ArmL)
        .Shake(ArmR, TurnX, 24, 2, 0.4f, 1.15f).Shake(ArmL, TurnX, -24, 2, 0.4f, 1.15f)
        .Shake(Tail, TurnY, 30, 5, 0.4f, 2)
        .Trailing((0.3f, -10), (0.66f, 14), (1.4f, -14), (1.66f, 24), (1.9f, -6))
        .Face(Mood.Cross, 0.12f, 2.15f)
        .Event(0.62f, StepRight).Event(0.96f, StepLeft).Event(1.54f, Hit);

    /// <summary>A hop with both arms up, and a higher one with a twirl.</summary>
    public static AnimationClip Cheer { get; } = AnimationClip.Once("Cheer", 2.2f)
        .Keys(Whole, MoveY, (0.26f, 0), (0.5f, 0.34f, Curve.EaseOut), (0.72f, 0, Curve.EaseIn), (0.92f, 0),
            (1.22f, 0.58f, Curve.EaseOut), (1.52f, 0, Curve.EaseIn))
        .Keys(Whole, Stretch, (0.22f, 0.86f), (0.36f, 1.11f), (0.6f, 1), (0.84f, 0.84f), (1.02f, 1.12f), (1.3f, 1),
            (1.5f, 1.05f), (1.6f, 0.88f), (1.78f, 1.05f))
        .Keys(Whole, TurnY, (0.8f, 0), (0.92f, -18), (1.5f, 360), (2.2f, 360))
        .Keys(Torso, TurnX, (0.22f, 9), (0.5f, -9), (0.84f, 8), (1.2f, -7), (1.6f, 6), (1.8f, -5))
        .Keys(Head, TurnX, (0.26f, 2), (0.55f, -11), (0.88f, 2), (1.25f, -10), (1.66f, 5), (1.86f, -6))
        .Keys(ArmR, TurnZ, (0.22f, -4), (0.42f, 96), (0.62f, 86), (0.84f, 25), (1.08f, 96), (1.5f, 82), (1.62f, 62),
            (1.8f, 92), (1.92f, 86))
        .Keys(ArmR, TurnX, (0.22f, 38), (0.42f, 12), (0.84f, 25), (1.08f, 12), (1.9f, 10))
        .Keys(ArmR, ScaleY, (0.25f, 1), (0.45f, 1.5f), (0.84f, 1), (1.1f, 1.5f), (1.9f, 1.4f))
        .Keys(LegR, TurnZ, (0.3f, 0), (0.52f, 30), (0.72f, 0), (0.95f, 0), (1.22f, 16), (1.5f, 0))
        .Mirror(ArmR, ArmL).Mirror(LegR, LegL)
        .Trailing((0.24f, -8), (0.42f, 18), (0.68f, -14), (1.05f, 22), (1.46f, -15), (1.68f, 20), (1.9f, -6))
        .Face(Mood.Joy, 0.24f, 1.6f).Face(Mood.Glad, 1.6f, 2.1f)
        .Event(0.72f, StepLeft).Event(1.52f, StepRight);

    /// <summary>Two sniffs, a wail with the head thrown back, and a slump.</summary>
    public static AnimationClip Cry { get; } = AnimationClip.Once("Cry", 2.7f)
        .Keys(Whole, Stretch, (0.14f, 1.05f), (0.24f, 0.98f), (0.38f, 1.08f), (0.6f, 0.9f), (0.8f, 1.03f), (1.7f, 1),
            (2, 0.9f), (2.3f, 0.92f))
        .Keys(Torso, TurnX, (0.38f, -5), (0.6f, 12), (0.85f, -9), (1.65f, -7), (2, 10), (2.3f, 8))
        .Keys(Head, TurnX, (0.38f, -7), (0.62f, 4), (0.9f, -13), (1.65f, -11), (2.05f, 4), (2.35f, 3))
        .Shake(Head, TurnY, 17, 2.5f, 0.75f, 1.85f).Shake(Torso, TurnZ, 5, 2.5f, 0.7f, 1.8f)
        .Shake(Torso, Stretch, 0.04f, 8, 0.7f, 2.4f)
        .Keys(ArmR, TurnX, (0.3f, -20), (0.6f, -108), (1.65f, -112), (2, -14), (2.3f, -18))
        .Keys(ArmR, TurnZ, (0.6f, 4), (1.65f, 4), (2, -12), (2.3f, -10))
        .Keys(ArmR, TurnY, (0.3f, 0), (0.6f, 38), (1.65f, 38), (2, 0))
        .Keys(ArmR, ScaleY, (0.3f, 1), (0.6f, 1.15f), (1.65f, 1.15f), (2, 1))
        .Mirror(ArmR, ArmL)
        .Shake(ArmR, TurnX, 13, 4, 0.6f, 1.75f).Shake(ArmL, TurnX, -13, 4, 0.6f, 1.75f)
        .Keys(Tail, TurnX, (0.6f, -30), (2.3f, -34))
        .Trailing((0.38f, -6), (0.7f, 30), (1.7f, 26), (2.1f, 38), (2.35f, 32))
        .Face(Mood.Sad, 0.2f, 2.5f)
        .Event(0.8f, Wriggle);

    /// <summary>Holds it in, bursts out backwards with a hand on the belly, points, and doubles up.</summary>
    public static AnimationClip Laugh { get; } = AnimationClip.Once("Laugh", 2.4f)
        .Keys(Torso, TurnX, (0.22f, 9), (0.48f, -17), (1.2f, -13), (1.5f, 16), (1.9f, 12), (2.15f, -4))
        .Keys(Head, TurnX, (0.26f, 3), (0.54f, -10), (1.22f, -8), (1.56f, -7), (1.95f, -8))
        .Keys(Head, TurnZ, (0.5f, 8), (1.2f, 10), (1.6f, -8), (1.95f, -6))
        .Keys(Whole, Stretch, (0.22f, 0.88f), (0.42f, 1.08f), (0.6f, 1), (1.3f, 1), (1.55f, 0.92f), (2.1f, 1.02f))
        .Shake(Torso, Stretch, 0.055f, 9, 0.4f, 2.1f).Shake(Head, TurnX, 4, 9, 0.44f, 2.14f)
        .Keys(ArmL, TurnX, (0.22f, -45), (2, -45)).Keys(ArmL, TurnZ, (0.22f, 26), (2, 26))
        .Keys(ArmR, TurnX, (0.22f, -30), (0.5f, -78), (1.2f, -74), (1.45f, -35), (2, -30))
        .Keys(ArmR, ScaleY, (0.25f, 1), (0.5f, 1.25f), (1.2f, 1.2f), (1.45f, 1))
        .Shake(ArmR, TurnX, 7, 4, 0.5f, 1.25f).Shake(ArmR, TurnX, 28, 3, 1.4f, 2.05f)
        .Keys(LegR, TurnX, (0.3f, 0), (0.55f, -42), (1.15f, -32), (1.4f, 0, Curve.EaseIn))
        .Shake(Tail, TurnY, 28, 6, 0.4f, 2.1f)
        .Trailing((0.25f, -8), (0.6f, 20), (1.2f, 6), (1.6f, -14), (2.1f, 8))
        .Face(Mood.Joy, 0.1f, 2.25f)
        .Event(0.45f, Wriggle).Event(1.4f, StepRight);

    /// <summary>Starts back, cowers behind both hands with knocking knees, and looks about.</summary>
    public static AnimationClip Scared { get; } = AnimationClip.Once("Scared", 2.4f)
        .Keys(Whole, MoveY, (0.12f, 0), (0.3f, 0.32f, Curve.EaseOut), (0.52f, 0, Curve.EaseIn))
        .Keys(Whole, MoveZ, (0.12f, 0), (0.52f, -0.22f), (1.95f, -0.22f))
        .Keys(Whole, Stretch, (0.1f, 0.88f), (0.24f, 1.17f), (0.48f, 1.04f), (0.62f, 0.84f), (0.8f, 0.92f), (1.9f, 0.93f),
            (2.15f, 1.03f))
        .Keys(Torso, TurnX, (0.28f, -16), (0.66f, 9), (1.9f, 6))
        .Keys(Head, TurnX, (0.3f, -8), (0.7f, -3), (1.9f, -5))
        .Keys(Head, TurnY, (0.85f, 0), (1, 26), (1.25f, 24), (1.42f, -26), (1.7f, -24), (1.9f, 0))
        .Shake(Whole, MoveX, 0.018f, 16, 0.6f, 2).Shake(Torso, TurnZ, 2, 14, 0.6f, 2)
        .Keys(ArmR, TurnZ, (0.1f, -6), (0.26f, 88), (0.46f, 75), (0.66f, 0), (1.9f, 0))
        .Keys(ArmR, TurnX, (0.4f, 0), (0.66f, -100), (1.9f, -94))
        .Keys(LegR, TurnZ, (0.12f, 0), (0.3f, 28), (0.52f, 0)).Shake(LegR, TurnY, 20, 11, 0.6f, 2)
        .Mirror(ArmR, ArmL).Mirror(LegR, LegL)
        .Keys(LegL, TurnX, (1.95f, 0), (2.1f, -28), (2.25f, 0))
        .Keys(Tail, TurnX, (0.28f, 30), (0.7f, -32), (1.9f, -30))
        .Trailing((0.28f, -16), (0.7f, 34), (1.9f, 28), (2.15f, -8))
        .Face(Mood.Afraid, 0.1f, 2.1f)
        .Event(0.14f, Shield).Event(0.52f, StepRight).Event(0.75f, Wriggle).Event(2.25f, StepLeft);

    /// <summary>
    /// A greeting with the right arm alone, which is why nothing is mirrored. The keys lift the arm
    /// to 92 degrees at 0.4 seconds and hold it at 80 from 0.52 to 1.5; the shake on the same
    /// channel does the waving around that level. The torso's shake has the same rate, 3.5, but
    /// starts and ends 0.04 seconds later, at 0.46 and 1.62, so the body follows the hand; change
    /// one with the other. The right leg swings out and is back at 0 at 1.7 seconds, where
    /// StepRight is raised: the event has to move along with that key.
    /// </summary>
    public static AnimationClip Wave { get; } = AnimationClip.Once("Wave", 2)
        .Keys(ArmR, TurnZ, (0.14f, -8), (0.4f, 92), (0.52f, 80), (1.5f, 80), (1.8f, -7))
        .Keys(ArmR, TurnY, (0.14f, 6), (0.4f, -20), (1.5f, -20))
        .Keys(ArmR, ScaleY, (0.14f, 1), (0.42f, 1.5f), (1.5f, 1.45f), (1.8f, 1))
        .Shake(ArmR, TurnZ, 21, 3.5f, 0.42f, 1.58f)
        .Keys(ArmL, TurnZ, (0.45f, -22), (1.5f, -18))
        .Keys(Whole, Stretch, (0.16f, 0.91f), (0.38f, 1.06f), (0.6f, 1.01f), (1.5f, 1.01f), (1.76f, 0.96f))
        .Keys(Torso, TurnZ, (0.14f, -4), (0.44f, 10), (1.5f, 8), (1.8f, -2)).Shake(Torso, TurnZ, 2, 3.5f, 0.46f, 1.62f)
        .Keys(Head, TurnZ, (0.18f, -3), (0.52f, 9), (1.55f, 7), (1.85f, -2))
        .Keys(LegR, TurnZ, (0.2f, 0), (0.48f, 20), (1.45f, 16), (1.7f, 0))
        .Shake(Tail, TurnY, 24, 4, 0.3f, 1.7f)
        .Trailing((0.2f, -6), (0.48f, 14), (0.72f, -6), (1.8f, 5))
        .Face(Mood.Glad, 0.2f, 1.8f)
        .Event(1.7f, StepRight);

    /// <summary>Each state but the first is started by the trigger of its name.</summary>
    public static AnimationController Controller { get; } = new(Idle, Throw, Angry, Cheer, Cry, Laugh, Scared, Wave)
    {
        Name = "Avatar",
        Overlays = [new(Alive()), new(TopHeavy(), BigHead), new(Willowy(), Skinny)],
    };

    /// <summary>What goes on whatever else is being done: blinks, and the life in tails, wings and rotors.</summary>
    static AnimationClip Alive() => AnimationClip.Loop("Alive", 9)
        .Face(Mood.Blink, 1.9f, 2.03f).Face(Mood.Blink, 5.1f, 5.22f).Face(Mood.Blink, 5.4f, 5.52f)
        .Face(Mood.Blink, 8.2f, 8.33f)
        .Sway(Tail, TurnY, 11, cycles: 5)
        .Sway(Plume, TurnZ, 4, cycles: 5, phase: 0.3f)
        .Sway(EarR, TurnZ, 2, cycles: 5, phase: -0.3f).Mirror(EarR, EarL)
        .Sway(WingR, TurnY, 15, cycles: 16).Mirror(WingR, WingL)
        .Sway(Hover, MoveY, 0.045f, cycles: 4)
        .Keys(Rotor, TurnY, (9, 14 * 360, Curve.Linear));

    /// <summary>A big head lolls, and the arms keep clear of it.</summary>
    static AnimationClip TopHeavy() => AnimationClip.Loop(BigHead, 3.6f)
        .Sway(Head, TurnZ, 2, phase: -0.3f)
        .Hold(ArmR, MoveX, 0.015f).Hold(ArmR, MoveZ, 0.02f).Hold(ArmR, ScaleY, 1.06f).Mirror(ArmR, ArmL);

    /// <summary>A thin body sways from the hips, with its arms close by.</summary>
    static AnimationClip Willowy() => AnimationClip.Loop(Skinny, 3.6f)
        .Sway(Torso, TurnZ, 1.5f, phase: 0.2f)
        .Hold(ArmR, TurnZ, -5).Mirror(ArmR, ArmL);

    /// <summary>
    /// Shows a mood from one time to the other by keying x on the node that bears its name.
    /// AvatarRig takes the highest mood whose x is above 0.5, and the ramps last 0.02 seconds, so a
    /// face switches about 0.01 seconds outside the given times. Two that meet therefore overlap
    /// instead of dropping to Calm: in Throw, Keen holds until about 1.01, and Glad, up since 0.99,
    /// takes over. Keep both times at least 0.02 inside the clip, so that the ramps fit. Calm has
    /// no effect here, since the rig never tests its node.
    /// </summary>
    static AnimationClip Face(this AnimationClip clip, Mood mood, float from, float to) =>
        clip.Keys(mood.ToString(), MoveX, (from - 0.02f, 0), (from, 1), (to, 1), (to + 0.02f, 0));

    /// <summary>Ears and plumes follow a beat behind the body. Positive degrees droop them.</summary>
    static AnimationClip Trailing(this AnimationClip clip, params Keyframe[] droop) => clip
        .Keys(EarL, TurnZ, droop).Mirror(EarL, EarR)
        .Keys(Plume, TurnX, [.. droop.Select(key => key with { Value = key.Value * -0.6f })]);
}
