namespace Tolvane.Game;

/// <summary>The collision layers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What holds a bowl up or in, without a rebound.</summary>
    public const int Env = 8;

    public const int Bowl = 9;
    public const int Player = 10;
    public const int Trigger = 11;

    /// <summary>The plane on which a drag is measured.</summary>
    public const int Guide = 12;

    /// <summary>Kerbs and obstacles.</summary>
    public const int EnvRebound = 15;
}
