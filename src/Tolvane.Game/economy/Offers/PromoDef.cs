namespace Tolvane.Game;

/// <summary>A page that pays coins, once, for a visit.</summary>
/// <param name="LocKey">The key of what its row says.</param>
/// <param name="Link">For every platform and edition that is not given another.</param>
public sealed record PromoDef(PromoItem Id, string LocKey, Sprite Icon, string Link, int Coins = 500)
{
    /// <summary>It is shown, but cannot be used and pays nothing.</summary>
    public bool ComingSoon { get; init; }

    public string LinkAos { get; init; } = Link;
    public string LinkAmos { get; init; } = Link;
    public string LinkAxos { get; init; } = Link;
    public string LinkIos { get; init; } = Link;

    /// <summary>It has been offered after a match in this run.</summary>
    public bool OnCooldown { get; set; }

    public string GetLink() => Settings.PickLink(LinkAos, LinkAmos, LinkAxos, LinkIos);
    public void OpenLink() => App.OpenLink(GetLink());
    public bool IsSupported() => GetLink() != "";
    public int GetReward() => ComingSoon || Promo.Get(Id) ? 0 : Coins;
    public bool IsRewarded() => GetReward() == 0;
    public void SetRewarded() => Promo.Set(Id, true);
}

/// <summary>A value is also the entry's bit in the stored set of those that have paid.</summary>
public enum PromoItem { Facebook, Twitter, Fennrow, Tolvane }
