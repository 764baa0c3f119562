namespace Vireon;

/// <summary>Destroys its node once all the particles on and below it have played out.</summary>
public sealed class ParticleOneshot : Component
{
    public List<ParticleEmitter> Particles { get; private set; } = [];

    protected override void OnCreate() => Particles = Node.FindAllBelow<ParticleEmitter>();

    protected override void OnUpdate()
    {
        foreach (var emitter in Particles)
            if (emitter.IsPlaying) return;
        Node.Destroy();
    }
}
