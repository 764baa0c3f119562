namespace Tolvane.Game;

/// <summary>Shows what the engine does: light and shadow, a bouncing ball, particles, a dialog and a sound.</summary>
sealed class SampleScene : Component
{
    public static Scene Scene => new("Sample", Build);

    SoundSource Speaker { get; } = new();

    static Node[] Build()
    {
        var sample = new SampleScene();
        return
        [
            SampleWorld.Build(),
            new Node("Sample", sample, sample.Speaker, new Canvas(), SampleDialog.Build(sample.Roll, named: sample.Greet)),
        ];
    }

    void Roll()
    {
        Log.Info("Rolled.");
        Speaker.PlayOneShot(BowlSounds.Clacks[0]);
    }

    void Greet(string name) => Log.Info($"Hello, {name}!");
}
