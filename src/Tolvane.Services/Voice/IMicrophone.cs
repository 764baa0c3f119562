namespace Tolvane.Services;

/// <summary>
/// Mono sound at <see cref="Sound.SampleRate"/>. Nothing is recorded except between opening and closing.
/// </summary>
public interface IMicrophone
{
    /// <summary>False if there is none, or the system says no.</summary>
    bool Open();

    /// <summary>Takes the oldest samples that have not been read, without waiting for more, and says how many.</summary>
    int Read(Span<float> samples);

    void Close();
}
