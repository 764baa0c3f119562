/*
 * Builds a card and turns it between a hidden face and its gift's icon. Build binds the image,
 * button and look to the component, and the other methods rely on those fields. The owner stores a
 * gift with Set, then calls Flip, which runs as a routine and decides at its end whether the
 * button can be pressed again. The tween times let a caller wait for the matching animation.
 */
namespace Tolvane.Game;

/// <summary>A card with a gift on its face.</summary>
public sealed class MatchItem : Component
{
    /// <summary>Seconds of a quarter turn.</summary>
    public const float FlipTime90 = 0.5f;

    public const float FlipTime180 = 2 * FlipTime90;

    static readonly Color ColNorm = Color.White;
    static readonly Color ColErr = Color.Hex(0xff4444);
    static readonly Sprite SprHidden = Icons.Help;

    public Button Btn = null!;
    public Image Img = null!;

    ButtonLook look = null!;

    public TweenCollection Twn { get; } = new()
    {
        InInit = TweenInit.Scripted,
        LoopInit = TweenInit.Scripted,
        LoopLimit = 1,
        LoopScale = new(1, 1.14f, 0.35f, Curve.ThereAndBack),
    };

    public AudioNode AudNode { get; } = new() { PlayOnStart = false };
    public Gift? GiftDetails { get; private set; }

    /// <param name="click">With one, the card is out of sight until it is dealt. Without, it is only for show.</param>
    public static Node Build(Action? click)
    {
        var card = new MatchItem();
        if (click is not null)
        {
            card.Twn.InScale = new(0, 1, 0.25f, Curve.Overshoot);
            card.Twn.OutScale = new(1, 0, 0.15f, Curve.EaseIn);
        }

        var node = Ui.Tile("Card", Palette.Primary, click, Ui.Stack(Ui.Icon(null, 62).Bind(out card.Img)))
            .Bind(out card.Btn).Bind(out card.look).Rimmed(3.5f)
            .With(card, card.Twn, AudioBank.UiSource(Sounds.Flip), card.AudNode);
        // Has to follow the binding above, because Show writes to Img and look.
        card.Hide();
        card.Btn.Interactable = click is not null;
        return node;
    }

    public void Set(Gift g) => GiftDetails = g;

    /// <summary>Shows a face at once.</summary>
    public void Set(Sprite s) => Show(s, Color.White);

    public void Hide() => Show(SprHidden, Palette.Primary);

    public void SetColorError() => Img.Color = ColErr;

    public void SetColorNormal() => Img.Color = ColNorm;

    public void Flip(bool reveal) => StartRoutine(CrtFlip(reveal));

    public void TweenIn() => Twn.RunTweenIns();
    public void TweenLoop() => Twn.RunTweenLoops();
    public void TweenOut() => Twn.RunTweenOuts();
    public float GetTweenInTime() => Twn.GetMaxInTime();
    public float GetTweenLoopTime() => Twn.GetMaxLoopTime();
    public float GetTweenOutTime() => Twn.GetMaxOutTime();

    /// <summary>
    /// The disabled colour gets the same paper, so the card keeps its colour while Flip has the
    /// button locked.
    /// </summary>
    void Show(Sprite sprite, Color paper) => (Img.Sprite, look.DisabledColor, look.Color) = (sprite, paper, paper);

    IEnumerator<Wait> CrtFlip(bool reveal)
    {
        // Blocks clicks for both quarter turns, about 1 s; afterwards a hidden card can be pressed
        // again and a revealed one cannot.
        Btn.Interactable = false;
        AudNode.Play();
        yield return Wait.For(Turn(0, 90));
        // The face is swapped at 90 degrees, when the card is edge-on. Revealing needs a gift set
        // beforehand, as GiftDetails starts out null.
        if (reveal) Set(GiftDetails!.Def.IconHd);
        else Hide();
        yield return Wait.For(Turn(90, 0));
        Btn.Interactable = !reveal;
    }

    IEnumerator<Wait> Turn(float from, float to)
    {
        for (float elapsed = 0; elapsed < FlipTime90; elapsed += Time.Delta)
        {
            Node.LocalEuler = new(0, float.Lerp(from, to, elapsed / FlipTime90), 0);
            yield return Wait.Frame;
        }
        // The loop ends before the ratio reaches 1 (0.25 s of 0.5 gives 45 degrees), so the exact
        // end angle is set here.
        Node.LocalEuler = new(0, to, 0);
    }
}
