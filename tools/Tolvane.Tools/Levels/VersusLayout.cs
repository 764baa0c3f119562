namespace Tolvane.Tools;

/// <summary>
/// One attempt at a versus level: a jack, and obstacles in bands across the green. Later levels put the jack further
/// away and leave a narrower way to it.
/// </summary>
sealed class VersusLayout(LevelOutline outline, Dice dice)
{
    /// <summary>From this level on the bands are filled from the first, wherever the jack lies.</summary>
    const int FirstWithFullBands = 401;

    static readonly float[] Bands = [-9, -4.5f, 0, 4.5f, 9];
    static readonly float[] JackLengths = [-7, -3.5f, 0, 3.5f, 7, 10.5f, 14, 17.5f, 19];

    /// <returns>Null if the obstacles crowd the jack, or do not bear on the way to it at all.</returns>
    public CL? Lay()
    {
        var jack = outline.Jack ?? PlaceJack();
        var bands = outline.Number >= FirstWithFullBands
            ? Bands
            : Bands.OrderBy(z => z < jack.Pos.Z - 1 ? dice.Value : 10 + z).Take(outline.Obstacles.Length).Order().ToArray();
        CS[] obstacles =
        [
            .. outline.Obstacles.OrderBy(_ => dice.Value).Select((kind, i) => outline.Spawn(
                kind, new(dice.Range(-1.3f, 1.37f), bands[i] + dice.Range(-0.18f, 0.18f)), turn: dice.Range(-12.5f, 13.5f))),
        ];
        if (obstacles.Any(obstacle => Footprint.Gap(obstacle, jack.Spot) < 0.7f)) return null;

        var lane = new Lane(Shot.To(jack.Pos).Angle);
        float length = Vector3.Distance(jack.Pos, RinkMeasures.Ball);
        float room = obstacles.Select(obstacle => Footprint.Gap(obstacle, lane, length)).DefaultIfEmpty(0.5f).Min();
        bool bears = room > float.Lerp(0.4f, 0.22f, outline.Difficulty) && room < float.Lerp(1.4f, 0.8f, outline.Difficulty);
        return bears ? outline.With([.. obstacles, jack]) : null;
    }

    CS PlaceJack()
    {
        float far = dice.Range(0.1f + 0.35f * outline.Difficulty, Math.Min(0.5f + 1.6f * outline.Difficulty, 1));
        return outline.StyleB
            ? outline.Spawn(ChRsc.Jack, new(dice.Range(-2.8f, 2.6f), float.Lerp(-2.9f, 18.5f, far * far)), height: 0.15f)
            : outline.Spawn(ChRsc.Jack, new(dice.Range(-1.5f, 1.5f), JackLengths[(int)MathF.Round(far * 8)]), turn: dice.Range(-14.5f, 14.5f));
    }
}
