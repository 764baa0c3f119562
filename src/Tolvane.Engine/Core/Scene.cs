namespace Tolvane.Engine;

/// <param name="Build">Makes the scene's root nodes, which wake together.</param>
public sealed record Scene(string Name, Func<Node[]> Build)
{
    /// <summary>Slow preparations that a background load spreads out, one to a frame.</summary>
    public IReadOnlyList<Action> WarmUp { get; init; } = [];

    /// <summary>A background load then waits until this holds, as for work that another thread is doing.</summary>
    public Func<bool> IsWarm { get; init; } = () => true;
}
