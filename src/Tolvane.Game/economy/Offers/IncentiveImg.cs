/*
 * Lets an incentive pick its button's picture by an IncentImg value, since BuildButton leaves the
 * icon without a sprite.
 */
namespace Tolvane.Game;

/// <summary>The picture on an incentive's button.</summary>
public sealed class IncentiveImg : Component
{
    static readonly Sprite SprCoin = Icons.Coin, SprGift = Icons.Gift, SprVideo = Icons.Video;

    public Image Img => Node.Get<Image>();

    public void Set(IncentImg incentImg)
    {
        switch (incentImg)
        {
            case IncentImg.Coin: Img.Sprite = SprCoin; break;
            case IncentImg.Gift: Img.Sprite = SprGift; break;
            case IncentImg.Video: Img.Sprite = SprVideo; break;
            // The sprite stays as it was, so a new IncentImg value needs its own case above.
            default: LogWrap.LogError($"Unhandled incentive image type {incentImg}"); break;
        }
    }
}

public enum IncentImg { Coin, Gift, Video }
