/*
 * Holds the player's stacks and equipment in static containers, which OnCreate fills from the
 * definitions on the instance. Other code reaches them directly or through StackOf, which maps a
 * currency or kind to its stack. Spending goes through a pair of methods, one that checks and one
 * that checks and then takes, while Add credits gifts. Stacks store themselves at each change, but
 * items merged from another device stay in memory until a save, at the latest the one in OnQuit.
 */
namespace Tolvane.Game;

/// <summary>Everything that the player owns. The containers are loaded with the main scene and outlive it.</summary>
public sealed class Inventory : Component
{
    /// <summary>
    /// These definitions default to the catalogue and can be replaced in an object initialiser.
    /// OnCreate reads them once, so they have to be set before it runs.
    /// </summary>
    public BuffDef Energy1Def { get; init; } = Catalogue.Energy1;
    public BuffDef Energy2Def { get; init; } = Catalogue.Energy2;
    public BuffDef Energy3Def { get; init; } = Catalogue.Energy3;
    public BuffDef Xp1Def { get; init; } = Catalogue.Xp1;
    public BuffDef Xp2Def { get; init; } = Catalogue.Xp2;
    public BuffDef Xp3Def { get; init; } = Catalogue.Xp3;
    public CurrencyDef CoinDef { get; init; } = Catalogue.Coin;
    public CurrencyDef VireonDef { get; init; } = Catalogue.Vireon;
    public AvatarDef[] AvatarDefs { get; init; } = Catalogue.Avatars;
    public BadgeDef[] BadgeDefs { get; init; } = Catalogue.Badges;
    public BallDef[] BallDefs { get; init; } = Catalogue.Balls;
    public ConsumableDef EnergyDef { get; init; } = Catalogue.Energy;
    public BuffDef GrowthDef { get; init; } = Catalogue.Growth;
    public BuffDef MagnetDef { get; init; } = Catalogue.Magnet;
    public BuffDef PullDef { get; init; } = Catalogue.Pull;
    public BuffDef PushDef { get; init; } = Catalogue.Push;
    public BuffDef SmokeDef { get; init; } = Catalogue.Smoke;

    /// <summary>
    /// The static containers are null until OnCreate has run, despite their non-nullable types.
    /// </summary>
    public static Consumable<BuffDef> Energy1 { get; private set; } = null!;
    public static Consumable<BuffDef> Energy2 { get; private set; } = null!;
    public static Consumable<BuffDef> Energy3 { get; private set; } = null!;
    public static Consumable<BuffDef> Xp1 { get; private set; } = null!;
    public static Consumable<BuffDef> Xp2 { get; private set; } = null!;
    public static Consumable<BuffDef> Xp3 { get; private set; } = null!;
    public static Consumable<CurrencyDef> Coins { get; private set; } = null!;
    public static Consumable<CurrencyDef> Vireons { get; private set; } = null!;
    public static Consumable<ConsumableDef> EnergyStack { get; private set; } = null!;
    public static Equipment<AvatarDef> Avatars { get; private set; } = null!;
    public static Equipment<BadgeDef> Badges { get; private set; } = null!;
    public static Equipment<BallDef> Balls { get; private set; } = null!;
    public static Consumable<BuffDef> Growths { get; private set; } = null!;
    public static Consumable<BuffDef> Magnets { get; private set; } = null!;
    public static Consumable<BuffDef> Pulls { get; private set; } = null!;
    public static Consumable<BuffDef> Pushes { get; private set; } = null!;
    public static Consumable<BuffDef> Smokes { get; private set; } = null!;

    /// <summary>
    /// EnergyManager has to sit on the same node, since OnCreate fetches it from there.
    /// </summary>
    public static Node Build() => new("Inventory", new Inventory(), new EnergyManager()) { Tag = Tags.Inventory };

    /// <summary>
    /// An unknown currency gives null, which CanPay turns into a refusal.
    /// </summary>
    public static Consumable<CurrencyDef>? StackOf(Currency curr) =>
        curr switch { Currency.Coin => Coins, Currency.Vireon => Vireons, _ => null };

    /// <summary>The stack of a booster or a power-up.</summary>
    public static Consumable<BuffDef>? StackOf(Consume con) => con switch
    {
        Consume.Energy1 => Energy1,
        Consume.Energy2 => Energy2,
        Consume.Energy3 => Energy3,
        Consume.Xp1 => Xp1,
        Consume.Xp2 => Xp2,
        Consume.Xp3 => Xp3,
        Consume.Growth => Growths,
        Consume.Magnet => Magnets,
        Consume.Pull => Pulls,
        Consume.Push => Pushes,
        Consume.Smoke => Smokes,
        _ => null,
    };

    /// <summary>
    /// Unlike StackOf, this has no null case: whatever is not Coin gets the Vireon icon.
    /// </summary>
    public static Sprite GetIcon(Currency curr) => (curr == Currency.Coin ? Coins : Vireons).Def.Icon;

    /// <summary>
    /// The sign of the amount does not matter, here or in Pay: CanSubtract compares its absolute
    /// value, and Subtract takes -5 as 5.
    /// </summary>
    public static bool CanPay(Currency curr, int amt) => StackOf(curr)?.CanSubtract(amt) ?? false;
    /// <summary>
    /// CanPay has to come first. It proves that the stack exists and holds enough, and Take reports
    /// true without checking.
    /// </summary>
    public static bool Pay(Currency curr, int amt) => CanPay(curr, amt) && Take(StackOf(curr)!, amt);

    /// <summary>
    /// The kind is tested as well as the count, so a power-up passed here is refused even if the
    /// player has plenty.
    /// </summary>
    public static bool HasBoost(Consume con, int amt) =>
        StackOf(con) is { } stack && stack.Def.IsBooster() && stack.CanSubtract(amt);

    public static bool UseBoost(Consume con, int amt) => HasBoost(con, amt) && Take(StackOf(con)!, amt);

    public static bool HasPowerup(Consume con, int amt) =>
        StackOf(con) is { } stack && stack.Def.IsPowerup() && stack.CanSubtract(amt);

    public static bool UsePowerup(Consume con, int amt) => HasPowerup(con, amt) && Take(StackOf(con)!, amt);

    /// <summary>Credits a gift: money through a shower, anything else at once.</summary>
    public static void Add(Gift gift)
    {
        // Money does not touch its stack here; it is passed on as an event. The second number is
        // an integer division: 250 coins give 25 and 9 give 0, while 12 Vireons give 2.
        // Consume.Energy has no case in StackOf, so such a gift ends in the logged error.
        var (kind, amt) = (gift.Def.Id, gift.Amt);
        if (kind == Consume.Coin) EventManager.FireCoinShower(new(amt, amt / 10, UseMult: true));
        else if (kind == Consume.Vireon) EventManager.FireVireonShower(new(amt, amt / 5, UseMult: true));
        else if (StackOf(kind) is { } stack) stack.Add(amt);
        else LogWrap.LogError($"Unhandled gift item in inventory: {kind}");
    }

    public static int GetRandAvatarId(int maxLvl) => Draw(Avatars, maxLvl);
    public static int GetRandBadgeId(int maxLvl) => Draw(Badges, maxLvl);
    public static int GetRandBallId(int maxLvl) => Draw(Balls, maxLvl);

    /// <summary>Logs a sample of the random draws.</summary>
    public static void Test()
    {
        // Takes 40 draws of one kind. LevelMax itself is included, although the text says below.
        static string Draws(string kind, Func<int, int> draw) => $"Random {kind} IDs below LVL. {Profile.LevelMax}: "
            + string.Concat(Enumerable.Range(0, 40).Select(_ => $"{draw(Profile.LevelMax)} "));

        LogWrap.Log(LogCat.Game,
            $"{Draws("Avatar", GetRandAvatarId)}\n{Draws("Badge", GetRandBadgeId)}\n{Draws("Ball", GetRandBallId)}");
    }

    /// <summary>
    /// Creates the containers, and the order matters: the energy stack is made and, where due,
    /// filled before EnergyManager starts, and the awards are settled last, when the stacks and
    /// equipment can all be reached.
    /// </summary>
    protected override void OnCreate()
    {
        Energy1 = new(Energy1Def, Keys.BoostEnergy1);
        Energy2 = new(Energy2Def, Keys.BoostEnergy2);
        Energy3 = new(Energy3Def, Keys.BoostEnergy3);
        Xp1 = new(Xp1Def, Keys.BoostXp1);
        Xp2 = new(Xp2Def, Keys.BoostXp2);
        Xp3 = new(Xp3Def, Keys.BoostXp3);
        Coins = new(CoinDef, Keys.Coins);
        Vireons = new(VireonDef, Keys.Vireons);
        EnergyStack = new(EnergyDef, Keys.Energy);
        // Fills the energy of a level 1 player. Add caps the result at Max, so with a Max of 5 a
        // stack of 3 becomes 5, not 8.
        if (Profile.Level == 1 && Settings.Initialised) EnergyStack.Add(EnergyDef.Max);
        Node.Get<EnergyManager>().Init();

        // The free first item matters because Equipment falls back to position 0 when the stored
        // choice is invalid; marking it owned keeps that fallback among the player's items.
        Avatars = new(AvatarDefs, Keys.AvatarEquip, Keys.AvatarOwned, firstItemFree: true);
        Badges = new(BadgeDefs, Keys.BadgeEquip, Keys.BadgeOwned, firstItemFree: true);
        Balls = new(BallDefs, Keys.BallEquip, Keys.BallOwned, firstItemFree: true);

        Growths = new(GrowthDef, Keys.PowGrowth);
        Magnets = new(MagnetDef, Keys.PowMagnet);
        Pulls = new(PullDef, Keys.PowPull);
        Pushes = new(PushDef, Keys.PowPush);
        Smokes = new(SmokeDef, Keys.PowSmoke);

        Awards.SettleAll();
        XInput.PxlThreshOverride();
    }

    protected override void OnEnable() => EventManager.OnQuit.Listen(this, OnQuit);

    // The next run may be offline, and would lack what the cloud has brought to this one.
    static void OnQuit()
    {
        // SaveMerged writes just when Merge has added something since the last save, so a quit
        // without new items stores nothing.
        Avatars.SaveMerged();
        Badges.SaveMerged();
        Balls.SaveMerged();
    }

    /// <summary>
    /// Returns true so that it can end an &amp;&amp; chain in Pay, UseBoost and UsePowerup. The
    /// caller must have checked the amount: Subtract logs a shortage and changes nothing, yet the
    /// result would still be true.
    /// </summary>
    static bool Take<T>(Consumable<T> stack, int amt) where T : ConsumableDef
    {
        stack.Subtract(amt);
        return true;
    }

    /// <summary>
    /// Picks among definitions by level alone; ownership, price and season play no part. With
    /// levels 1, 5 and 9 and a maxLvl of 5, the first two are candidates.
    /// </summary>
    static int Draw<T>(Equipment<T>? equipment, int maxLvl) where T : EquipmentDef
    {
        // A null equipment, as before OnCreate, skips the whole chain and gives an empty array.
        int[] ids = [.. equipment?.Defs.Where(def => def.LevelReq <= maxLvl).Select(def => def.Id) ?? []];
        // With no candidate the result is 0, the id of the first item, so callers get an id in
        // either case.
        return ids.Length == 0 ? 0 : Rand.Pick(ids);
    }
}
