namespace Tolvane.Game;

/// <summary>Shows the logos in turn, each until it has animated out or is tapped away, and then starts the load.</summary>
public sealed class LogosMenu : Component
{
    public required LoadingMenu MnuLoading { get; init; }

    /// <summary>At least one, each with tweens whose out set ends it.</summary>
    public required Template[] PfbLogos { get; init; }

    public required Node TxtLoading { get; init; }
    public int LogoId { get; private set; }
    public Node? ActiveLogo { get; private set; }

    public void ClkLogo() => Next();

    protected override void OnCreate() => TxtLoading.Active = false;

    protected override void OnStart() => Show();

    void Show()
    {
        ActiveLogo = PfbLogos[LogoId].Spawn(Node);
        ActiveLogo.FindBelow<TweenCollection>()!.OutEvent += Next;
    }

    void Next()
    {
        if (ActiveLogo is null) return;
        // At once, or a tap in the frame in which it ends by itself would skip the next logo too.
        ActiveLogo.Active = false;
        ActiveLogo.Destroy();
        ActiveLogo = null;

        if (++LogoId < PfbLogos.Length)
        {
            Show();
            return;
        }
        TxtLoading.Active = true;
        MnuLoading.Load();
    }
}
