namespace Tolvane.Game;

public sealed record AvatarInfoEventArgs(int Id) : Payload;

public sealed record FeedbackEventArgs(FeedbackState State) : Payload;

public sealed record GiftsEventArgs(GiftsPage Page) : Payload;

public sealed record GiftWonEventArgs(Sprite Icon) : Payload;

/// <param name="Shrink">Lowers the menu's top, so that the bar of counters above it stays usable.</param>
public sealed record InventoryEventArgs(InventoryPage Page, bool Shrink) : Payload;

/// <param name="Stakes">The coins that each side puts in.</param>
public sealed record MatchmakeEventArgs(int Stakes) : Payload;

/// <param name="Localised">Whether title and body are keys of the string table or finished texts.</param>
/// <param name="Id">Any but <see cref="ModalMsgId.None"/> has the box report its closing.</param>
public sealed record ModalMsgEventArgs(
    bool Localised, string? Title, string? Body, ModalMsgId Id = ModalMsgId.None, ModalMsgSprite? Icon = null) : Payload;

public sealed record ModalMsgClosedEventArgs(ModalMsgId Id) : Payload;

/// <param name="Open">Opens a banner, or closes those with this id.</param>
public sealed record ModelessMsgEventArgs(bool Localised, string? Body, ModelessMsgId Id, bool Open) : Payload;

public sealed record PromoEventArgs(PromoItem[] Items) : Payload;

/// <param name="Reward">The coins promised for sharing, or 0.</param>
public sealed record ShareEventArgs(int Reward) : Payload;

public sealed record ShopEventArgs(ShopItem[] Items) : Payload;

/// <param name="Enable">Opens the wait overlay, or closes the one with this id.</param>
/// <param name="LocKey">Replaces the overlay's text, also on closing.</param>
/// <param name="DeactivateDelay">Seconds that the overlay stays after being told to close.</param>
public sealed record WaitEventArgs(bool Enable, string? Id, string? LocKey = null, float DeactivateDelay = 0) : Payload;

public enum FeedbackState { Open, Close, Submit }

public enum ModalMsgId { None, PermMic, WhatsNew }

public enum ModelessMsgId
{
    /// <summary>In a request to close: every banner.</summary>
    All,
    TuteBowlThrow,
    TuteBowlSwing,
    TutePow,
}

/// <summary>The picture of a message box.</summary>
/// <param name="Rct">Its position from the centre of the box's frame, and its size, in canvas units.</param>
/// <param name="ShrinkTop">How much of its height the window gives up at the top.</param>
/// <param name="Above">In front of the window, or behind it.</param>
public sealed record ModalMsgSprite(Sprite Spr, Rect Rct, float ShrinkTop, bool Above)
{
    public ModalMsgSprite(Sprite sprite, float x, float y, float w, float h, float shrinkTop, bool above)
        : this(sprite, new Rect(x, y, w, h), shrinkTop, above) { }
}
