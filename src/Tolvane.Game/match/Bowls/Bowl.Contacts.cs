namespace Tolvane.Game;

// Rebounds, and how they look and sound.
public partial class Bowl : IContactListener
{
    public const float MinHitVol = 0.5f;
    public const float ImpMagMax = 1;

    /// <summary>Whatever a bowl touches in its first seconds, it has been put down on.</summary>
    const float SettlingTime = 1;

    const float SlideStep = 0.02f;
    const int NotableSlides = 15;

    public RemoteCall<float> RemoteHit { get; }

    /// <summary>The other bowl of a pair has dealt with the contact that this one is about to hear of.</summary>
    public bool ColMutex { get; private set; }

    /// <summary>The share of its speed that it keeps off a kerb.</summary>
    public float DampWall { get; init; } = 0.8f;

    /// <summary>The share of their closing speed with which two bowls part.</summary>
    public float DampBowl { get; init; } = 0.3f;

    public Sound ClpDrop { get; init; } = Sounds.Drop;
    public IReadOnlyList<Sound> ClpHits { get; init; } = Sounds.Clacks;
    public SoundSource? Aud { get; private set; }

    public virtual void OnContact(in Contact contact)
    {
        var other = contact.Other.Node;
        if (!IsMaster || other.Layer is not (Layers.EnvRebound or Layers.Bowl)) return;

        if (other.Layer == Layers.EnvRebound) Rebound(other, contact.Normal);
        else if (ColMutex) ColMutex = false;
        else Exchange(other.Get<Bowl>());
        Prefabs.I?.VfxBallHit.Spawn(contact.Point, Quaternion.Identity);
    }

    public void HitSfxCalc(float impact) => RemoteHit.Send(impact);

    public void Hit(float volume)
    {
        if (Lifetime < SettlingTime) DropSfx();
        else Knock(ClpHits, Math.Clamp(volume, MinHitVol, ImpMagMax));
    }

    /// <summary>The thud of coming down on the grass or in the ditch.</summary>
    public void DropSfx() => Knock([ClpDrop], MinHitVol);

    void Knock(IReadOnlyList<Sound> clips, float volume)
    {
        if (Aud is null || Aud.HasJustBegun()) return;
        Aud.Volume = volume;
        Aud.PlayAny(clips);
    }

    void Rebound(Node wall, Vector3 normal)
    {
        float damp = DampWall;
        if (wall.Find<Obstacle>() is { } obstacle)
        {
            damp = obstacle.GetDamp();
            obstacle.RemoteAnimate.Send();
        }
        else if (wall.Tag == Tags.Obstacle)
        {
            LogWrap.LogError("Obstacle component not found on " + wall.Name);
        }
        Vel = Vector3.Reflect(Vel, normal) * damp;
        HitSfxCalc(Vel.Length());
    }

    void Exchange(Bowl other)
    {
        other.ColMutex = true;
        var (faster, slower) = Vel.Length() >= other.Vel.Length() ? (this, other) : (other, this);
        faster.BackOutOf(slower);

        var between = (faster.Rbody.Position - slower.Rbody.Position).Normalized();
        var own = Vector3.Reflect(Vel, between) * DampBowl;
        var others = Vector3.Reflect(other.Vel, between) * DampBowl;
        if (!IsFrozen) Vel = own - others;
        if (!other.IsFrozen) other.Vel = others - own;
        HitSfxCalc(own.Length() + others.Length());
    }

    /// <summary>
    /// Retraces its path to where the two first touched. Bowls that overlap too deeply for that stay put.
    /// </summary>
    void BackOutOf(Bowl other)
    {
        float reach = GetRadius() + other.GetRadius();
        int limit = (int)(2 * reach / SlideStep), slides = 0;
        Vector3 place = Rbody.Position, back = Vel.Normalized() * -SlideStep;

        bool Overlaps() => Vector3.Distance(place, other.Rbody.Position) < reach;

        for (; slides < limit && Overlaps(); slides++) place += back;
        if (slides > 0 && !Overlaps()) Rbody.Position = place;
        if (slides > NotableSlides)
            LogWrap.Log(LogCat.Game, $"faster={Node.Name} slideCount={slides} slideLimit={limit}");
    }
}
