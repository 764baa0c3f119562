namespace Tolvane.Services;

/// <summary>
/// Takes numbered frames that arrive late, early, twice or never, and hands them out in order at an even pace. Each
/// remark starts one delay after its first frame has come.
/// </summary>
sealed class JitterBuffer(double delay)
{
    const int Capacity = 64;

    // So many missing frames with nothing behind them are the end of a remark.
    const int Patience = 3;

    // Any more waiting than the delay and this would be heard as lag.
    const double Slack = 0.2;

    readonly byte[] bytes = new byte[Capacity * VoiceCodec.MaxFrameBytes];
    readonly int[] lengths = new int[Capacity];
    ushort next, newest;
    ushort? lastPlayed;
    double? due;

    /// <summary>From the first frame of a remark that is handed out, to its end.</summary>
    public bool IsFlowing { get; private set; }

    public void Add(ushort number, ReadOnlySpan<byte> frame, double now)
    {
        if (lastPlayed is { } last && Distance(last, number) is <= 0 and > -Capacity) return;

        if (due is null || Math.Abs(Distance(next, number)) >= Capacity)
        {
            Array.Clear(lengths);
            (next, newest, due, IsFlowing) = (number, number, now + delay, false);
        }
        else if (Distance(next, number) < 0)
        {
            // Overtaken, which can be mended only while the remark has not begun.
            if (IsFlowing || Distance(number, newest) >= Capacity) return;
            next = number;
        }

        if (Distance(newest, number) > 0) newest = number;
        frame.CopyTo(bytes.AsSpan(number % Capacity * VoiceCodec.MaxFrameBytes));
        lengths[number % Capacity] = frame.Length;
    }

    /// <summary>The frame that is due, and the one after it. Either is empty if it has not come.</summary>
    public bool TryTake(double now, double frameSeconds, out ReadOnlySpan<byte> frame, out ReadOnlySpan<byte> following)
    {
        frame = following = [];
        if (due is not { } time || now < time - 1e-6) return false;
        if (Distance(newest, next) > Patience)
        {
            (due, IsFlowing) = (null, false);
            return false;
        }

        if (Distance(next, newest) * frameSeconds > delay + Slack)
            while (Distance(next, newest) * frameSeconds > delay) lengths[next++ % Capacity] = 0;

        frame = FrameAt(next);
        following = FrameAt(next + 1);
        if (!frame.IsEmpty) lastPlayed = next;
        lengths[next++ % Capacity] = 0;
        (due, IsFlowing) = (Math.Max(time, now - Slack) + frameSeconds, true);
        return true;
    }

    // Numbers wrap round.
    static int Distance(ushort from, ushort to) => (short)(to - from);

    ReadOnlySpan<byte> FrameAt(int number) =>
        bytes.AsSpan(number % Capacity * VoiceCodec.MaxFrameBytes, lengths[number % Capacity]);
}
