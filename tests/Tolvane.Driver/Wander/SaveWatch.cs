using Tolvane.Game;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Tolvane.Testing;

/// <summary>What the next launch may find. As in a <see cref="Diary"/>, every field is a framework collection.</summary>
sealed class Keepsakes
{
    /// <summary>Each state since the game last promised to keep it. One of them must come back whole.</summary>
    public List<Values> Goods { get; } = [];

    /// <summary>The same, but each value by itself.</summary>
    public List<Values> Tallies { get; } = [];

    public List<int> Energy { get; } = [];

    /// <summary>The products that have been paid for and not yet granted.</summary>
    public List<string> Bought { get; } = [];
}

/// <summary>
/// Holds the game to its word without looking at when it saves. A quit keeps everything. A kill keeps at least what
/// there was at the last result, award, gift, purchase, return to the main menu or trip to the background.
/// </summary>
sealed class SaveWatch
{
    readonly Keepsakes kept;
    readonly Diary diary;
    readonly List<ShopPack> granted = [];
    bool goodsPromised, talliesPromised, wentAway;
    int framesLoaded;

    public SaveWatch(Keepsakes kept, Diary diary)
    {
        (this.kept, this.diary) = (kept, diary);
        EventManager.OnVsResult.Subscribe(_ => goodsPromised = true);
        EventManager.OnGiftWon.Subscribe(_ => goodsPromised = true);
        EventManager.OnCoinShower.Subscribe(_ => OnAward());
        EventManager.OnShieldShower.Subscribe(_ => OnAward());
        EventManager.OnConsumable.Subscribe(_ => OnCredit());
        EventManager.OnPurchased.Subscribe(e => OnPurchased(e.ProductId));
        EventManager.OnRestart.Subscribe(() => goodsPromised = talliesPromised = true);
        App.BackgroundChanged += inBackground => wentAway |= inBackground;

        var sheet = Device.Purchases.Sheet!;
        Device.Purchases.Sheet = (product, answer) => sheet(product, yes =>
        {
            if (yes && Device.Settings.Store.FailWith is null) World.Current.Post(() => kept.Bought.Add(product.Id));
            answer(yes);
        });
    }

    /// <summary>A purchase is "booked" but not saved, or "granted" but not yet struck off the store's books.</summary>
    public event Action<string>? MidPurchase;

    public bool IsKilled { get; private set; }

    public void AfterFrame()
    {
        if (IsKilled || !Belongings.AreLoaded) return;
        var goods = Belongings.Goods();
        if (framesLoaded++ == 0) CheckWhatCameBack(goods);
        if (framesLoaded > 2) Assert.True(kept.Bought is [], $"Paid for and never granted: {string.Join(", ", kept.Bought)}");
        CheckContents(goods);
        Remember(goods);
    }

    public void Quit()
    {
        if (framesLoaded == 0) return;
        goodsPromised = talliesPromised = true;
        Remember(Belongings.Goods());
    }

    public void Kill()
    {
        // Only a purchase that has been granted is a promise in the middle of a frame.
        if (granted is not []) Remember(Belongings.Goods());
        IsKilled = true;
    }

    static IEnumerable<string> Differences(Values then, Values now) => then
        .Where(value => !value.Value.Equals(now[value.Key]))
        .Select(value => $"{value.Key} was {value.Value} and is {now[value.Key]}");

    static void Extend<T>(List<T> states, T now, bool promised, Func<T, T, bool> same)
    {
        if (promised) states.Clear();
        if (states is [] || !same(states[^1], now)) states.Add(now);
    }

    void Remember(Values goods)
    {
        // The background is saved before the frame that has just ended, so the state before that is the promised one.
        if (wentAway)
        {
            kept.Goods.RemoveRange(0, Math.Max(kept.Goods.Count - 1, 0));
            kept.Energy.RemoveRange(0, Math.Max(kept.Energy.Count - 1, 0));
        }
        Extend(kept.Goods, goods, goodsPromised, (a, b) => !Differences(a, b).Any());
        Extend(kept.Energy, Belongings.Energy, goodsPromised, (a, b) => a == b);
        Extend(kept.Tallies, Belongings.Tallies(), talliesPromised, (a, b) => !Differences(a, b).Any());
        goodsPromised = talliesPromised = wentAway = false;
    }

    void CheckWhatCameBack(Values goods)
    {
        var lost = kept.Goods.Select(state => Differences(state, goods).ToList()).MinBy(list => list.Count) ?? [];
        if (kept.Tallies is [.., var last])
        {
            lost.AddRange(Belongings.Tallies()
                .Where(now => !kept.Tallies.Any(state => state[now.Key].Equals(now.Value)))
                .Select(now => $"{now.Key} was {last[now.Key]} and is {now.Value}"));
            if (Belongings.Energy < kept.Energy.Min()) lost.Add($"energy was {kept.Energy[^1]} and is {Belongings.Energy}");
        }
        Assert.True(lost is [], $"This launch does not find what the last one left: {string.Join("; ", lost)}.");
        goodsPromised = talliesPromised = true;
    }

    void CheckContents(Values goods)
    {
        foreach (var kind in granted.SelectMany(pack => pack.Contents).GroupBy(gift => $"{gift.Def.Id}"))
        {
            int gained = (int)goods[kind.Key] - (int)kept.Goods[^1][kind.Key], due = kind.Sum(gift => gift.Amt);
            Assert.True(gained == due, $"A purchase of {due} {kind.Key} has brought {gained}.");
        }
        granted.Clear();
    }

    void OnAward()
    {
        OnCredit();
        goodsPromised = true;
    }

    void OnCredit()
    {
        if (kept.Bought is not [] && framesLoaded > 0) MidPurchase?.Invoke("booked");
    }

    void OnPurchased(string productId)
    {
        if (IsKilled) return;
        Assert.True(kept.Bought.Remove(productId), $"{productId} was granted once more than it was paid for.");
        diary.Count("purchases");
        granted.Add(ShopPack.Of(productId)!);
        goodsPromised = true;
        MidPurchase?.Invoke("granted");
    }
}
