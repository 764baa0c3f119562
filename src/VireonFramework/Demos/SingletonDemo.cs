namespace Vireon;

/// <summary>The least that a singleton can be.</summary>
public sealed class SingletonDemo : Singleton<SingletonDemo>;
