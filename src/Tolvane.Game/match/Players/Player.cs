namespace Tolvane.Game;

/// <summary>One side's avatar beside the mat. It acts out that side's emotes and throws its power-ups.</summary>
public sealed partial class Player : NetComponent
{
    const float ReplyDelayMin = 2, ReplyDelayMax = 3;

    public int OwnerId { get; private set; }
    public required AvatarDef Def { get; init; }
    public PlayerAnim PlrAnim { get; private set; } = null!;
    public PlayerAudio PlrAudio { get; private set; } = null!;

    /// <summary>Where the voice chat's icon goes.</summary>
    public required Node HeadBone { get; init; }

    /// <summary>A dormant avatar, to be spawned in a room with its owner's id.</summary>
    public static Node Build(AvatarRsc avatar)
    {
        var model = AvatarModels.Build(avatar);
        var rig = model.Get<AvatarRig>();
        var def = Catalogue.Avatars[(int)avatar];
        return model.With(new Player { Def = def, PowerupBone = rig.HandBone, HeadBone = rig.HeadBone });
    }

    public void PlayEmote(int ownerId, Emote emote)
    {
        if (ownerId != OwnerId) return;
        PlrAnim.Play(emote);
        PlrAudio.Play(emote);
        StartRoutine(EmoteResponse(ownerId, emote));
    }

    /// <summary>The computer's answer, where it is the opponent and has one.</summary>
    public IEnumerator<Wait> EmoteResponse(int ownerId, Emote emote)
    {
        int opponent = Versus.GetOpponentId(ownerId);
        yield return Wait.Frame;
        if (!Versus.IsAi(opponent)) yield break;

        yield return Wait.Seconds(Rand.Range(ReplyDelayMin, ReplyDelayMax));
        Emote? reply = emote switch
        {
            Emote.Angry => Emote.Scared,
            Emote.Laugh or Emote.Wave => emote,
            _ => null,
        };
        if (reply is not null && MainCanvas.IsGameplay) Versus.RaiseEvent(NetEvt.Emote, Spid.AI, (int)reply);
    }

    public void SetupVoiceIcon()
    {
        foreach (var voice in FindAllByTag(Tags.PlayerVoice).Select(node => node.Get<VoiceIcon>()))
            if (voice.OwnerId == OwnerId) voice.Setup(Node, HeadBone);
    }

    protected override void OnStart() => SetupVoiceIcon();

    protected override void OnCreate()
    {
        if (View.Data.IsEmpty)
        {
            LogWrap.LogWarning(LogCat.Game, Node.Name +
                " had no instantiation data. OwnerId will be 0. Other components and tags will not be initialised.");
            Enabled = false;
            return;
        }

        (OwnerId, Node.Tag) = (View.Data[0], Tags.Player);
        PlrAnim = Node.Add<PlayerAnim>();
        PlrAudio = Node.Add<PlayerAudio>();
        PlrAnim.Anim.On(AvatarClips.PowGrab, PowGrab);
        PlrAnim.Anim.On(AvatarClips.PowRelease, PowRelease);
    }

    protected override void OnEnable() => Device.Rooms.Events.Listen(this, OnNetEvent);

    void OnNetEvent(byte code, int[] content, int sender)
    {
        if (code == NetEvt.Emote) PlayEmote(content[0], (Emote)content[1]);
        else if (code == NetEvt.Powerup) UsePowerup(content[0], (Consume)content[1]);

        // On a bad line a guest's show starts late, and its ball must be in view as soon as its clock runs again.
        else if (code == NetEvt.PowerupEnd && Pow is not null) ReleaseCamera();
    }
}
