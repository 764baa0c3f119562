namespace Tolvane.Game;

/// <summary>Pushes the menu's camera along its track while no match is on.</summary>
public sealed class MainMenuCamera : Component
{
    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 1;

    public ShotDolly? Dolly { get; private set; }
    public bool Animate { get; private set; }

    public void Play()
    {
        Dolly?.Distance = 0;
        Animate = true;
    }

    public void Stop() => Animate = false;

    protected override void OnCreate() => Dolly = Node.Find<ShotDolly>();

    protected override void OnEnable()
    {
        EventManager.OnRestart.Listen(this, Play);
        EventManager.OnPlay.Listen(this, Stop);
    }

    protected override void OnStart() => Play();

    protected override void OnUpdate()
    {
        if (!Animate || Dolly is null) return;
        Dolly.Distance += Time.Delta * Speed;

        // A menu left open for hours would otherwise begin to judder, as the sum lost its last digits.
        if (Dolly.Track.IsLooped) Dolly.Distance %= Dolly.Track.Length;
    }
}
