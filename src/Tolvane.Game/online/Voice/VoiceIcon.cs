namespace Tolvane.Game;

/// <summary>A player's voice in a room, and the bubble over their avatar that shows while they are heard.</summary>
public sealed class VoiceIcon : NetComponent
{
    const float Height = 2.5f;

    public static readonly Template<VoiceIcon> Template = new(() =>
    {
        var icon = new VoiceIcon();
        icon.TfmPanel.With(icon.Img);
        return new Node(Versus.RscPlayerVoice, icon.VoiceRec, icon.VoiceSpk, icon, icon.TfmPanel).Tagged(Tags.PlayerVoice);
    });

    public Node TfmPanel { get; } = new("VoiceBubble") { LocalPosition = new(0, Height, 0) };
    public Component Img { get; } = new Bubble { Enabled = false };
    public VoiceRecorder VoiceRec { get; } = new();
    public VoiceSpeaker VoiceSpk { get; } = new() { Group = AudioBank.Get.GrpVoice };

    /// <summary>The avatar that it stands over, once there is one.</summary>
    public Node? TfmPlayer { get; private set; }

    public int OwnerId => View.Owner;
    public bool IsLocalOwner => Versus.IsMine(OwnerId);

    /// <param name="parent">The bone that the bubble is to follow.</param>
    public void Setup(Node root, Node parent)
    {
        if (TfmPlayer is not null) return;
        (TfmPlayer, Node.Position, Node.Rotation) = (root, root.Position, root.Rotation);
        TfmPanel.SetParent(parent, keepWorldPose: true);
    }

    // Before the match there is no head to stand over, and the bubble would hang in the menu's backdrop.
    protected override void OnUpdate() => Img.Enabled =
        TfmPlayer.IsAlive() && Device.Voice.IsJoined && (IsLocalOwner ? VoiceRec.IsTransmitting : VoiceSpk.IsPlaying);

    protected override void OnDestroy() => TfmPanel.Destroy();

    sealed class Bubble : QuadBatch
    {
        static Material Picture => field ??=
            new() { Texture = EffectPictures.Of(Icons.Speaking), Blend = Blend.Alpha, Unlit = true, Hazy = false };

        public override void Write(QuadWriter quads) =>
            quads.AddFacing(Node.Position, new(0.8f + 0.05f * float.SinPi(5 * (float)Time.Uptime)), Color.White);

        protected override void OnEnable()
        {
            Material = Picture;
            base.OnEnable();
        }
    }
}
