namespace Tolvane.Game;

public sealed record AvatarEventArgs(AvatarDef Def) : Payload;

public sealed record BadgeEventArgs(BadgeDef Def) : Payload;

public sealed record BallEventArgs(BallDef Def) : Payload;

/// <param name="IconRep">How much one flying icon stands for; 0 or less keeps the shower's own setting.</param>
/// <param name="UseMult">Multiplies the amount by the coin multiplier.</param>
public sealed record CoinShowerEventArgs(int Amount, int IconRep, bool UseMult) : Payload;

/// <inheritdoc cref="CoinShowerEventArgs"/>
public sealed record VireonShowerEventArgs(int Amount, int IconRep, bool UseMult) : Payload;

/// <param name="Amount">The change that was asked for, which a full stack may not have taken whole.</param>
public sealed record ConsumableEventArgs(ConsumableDef Def, int Amount) : Payload;

public sealed record DetailEventArgs(bool High) : Payload;

public sealed record MuteEventArgs(AudCat Cat, bool Mute) : Payload;

public sealed record NotifyEventArgs(bool Enable) : Payload;

/// <param name="Source">Where the offer was shown, such as "shop" or "revive".</param>
public sealed record OfferEventArgs(string Source) : Payload;

public sealed record PermitEventArgs(PermitCode Perm, bool Granted) : Payload;

public sealed record PurchasedEventArgs(string ProductId) : Payload;

/// <param name="Source">What granted the reward, such as "dailygift" or "quest".</param>
public sealed record RewardEventArgs(string Source) : Payload;

public sealed record VideoEndEventArgs(VideoResult Result) : Payload;

public sealed record VoiceEventArgs(bool Mute) : Payload;
