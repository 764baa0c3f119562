namespace Tolvane.Game;

/// <summary>How precious a ball or a badge is made to look. It follows from the price list.</summary>
/// <param name="Trim">The metal round a badge.</param>
/// <param name="Glints">Sparkles on its icon.</param>
sealed record Grade(Color Trim, float Gloss, int Glints)
{
    public static readonly Grade Plain = new(Palette.Cream, Gloss: 0.55f, Glints: 0);
    public static readonly Grade Bronze = new(Color.Hex(0xe39a5c), Gloss: 0.7f, Glints: 0);
    public static readonly Grade Silver = new(Color.Hex(0xdde4f5), Gloss: 0.85f, Glints: 1);
    public static readonly Grade Gold = new(Palette.Gold, Gloss: 1, Glints: 2);

    /// <summary>Bought with vireons.</summary>
    public static readonly Grade Jewel = new(Color.Hex(0xc78bff), Gloss: 1, Glints: 3);

    public static Grade Of(PricedDef item) => item switch
    {
        { Curr: Currency.Vireon } => Jewel,
        { LevelReq: < 20 } => Plain,
        { LevelReq: < 45 } => Bronze,
        { LevelReq: < 75 } => Silver,
        _ => Gold,
    };

    public Material Polish(string name, Texture picture) => new()
    {
        Name = name,
        Texture = picture,
        Gloss = Gloss,
        Rim = 0.2f + 0.15f * Glints,
        RimColor = Trim.Lighter(0.4f),

        // A little light of its own keeps the pattern clear on the shaded side.
        Color = new(1.08f, 1.08f, 1.08f),
    };
}
