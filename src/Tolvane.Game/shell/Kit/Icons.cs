/*
 * Gives the interface's pictures typed names, so that a screen asks for a property instead of
 * spelling out a string. Each property hands a fixed name to Sprite.Icon anew whenever it is read,
 * and this class keeps no sprite itself. The string alone selects the picture: renaming a property
 * leaves the picture as it was, while a mistyped string still compiles. Rays is the exception in
 * that it also adjusts its sprite before handing it over. Widgets in Ui such as Ribbon, Meadow and
 * Rays share a name with a picture here, but they return a laid-out node that wraps the sprite.
 */
namespace Tolvane.Game;

/// <summary>The pictures in assets/icons.</summary>
public static class Icons
{
    /// <summary>
    /// The limit that the Rays getter puts on its sprite. Ui.Showcase lays the beams out at a size
    /// of 440, so lowering this trades sharpness on a large area for a smaller picture, which only
    /// suits soft shapes.
    /// </summary>
    const int RaysDetail = 256;

    // White glyphs, for buttons or to be tinted.
    public static Sprite Back => Sprite.Icon("back");
    public static Sprite Bell => Sprite.Icon("bell");
    /// <summary>
    /// One half of a pair, like the other "-off" glyphs. Ui.MuteToggle takes such a pair, stacks
    /// both at one size (50 * 0.56 = 28 by default) and shows this half while the toggle is on, so
    /// the two drawings should line up.
    /// </summary>
    public static Sprite BellOff => Sprite.Icon("bell-off");
    public static Sprite Bolt => Sprite.Icon("bolt");
    public static Sprite Camera => Sprite.Icon("camera");
    public static Sprite Cart => Sprite.Icon("cart");
    public static Sprite Chart => Sprite.Icon("chart");
    public static Sprite Chat => Sprite.Icon("chat");
    public static Sprite Check => Sprite.Icon("check");
    /// <summary>
    /// Ui.Window puts this in its corner when it is given a close action. The button is 46 wide,
    /// which makes the glyph 46 * 0.54 = 24.84, and no tint is passed, so the glyph keeps its own
    /// white against the red.
    /// </summary>
    public static Sprite Close => Sprite.Icon("close");
    public static Sprite Cloud => Sprite.Icon("cloud");
    public static Sprite Copy => Sprite.Icon("copy");
    public static Sprite Exit => Sprite.Icon("exit");
    public static Sprite Folder => Sprite.Icon("folder");
    public static Sprite Gear => Sprite.Icon("gear");
    public static Sprite Globe => Sprite.Icon("globe");
    public static Sprite Heart => Sprite.Icon("heart");
    public static Sprite Help => Sprite.Icon("help");
    public static Sprite Info => Sprite.Icon("info");
    public static Sprite Link => Sprite.Icon("link");
    public static Sprite Lock => Sprite.Icon("lock");
    public static Sprite Mic => Sprite.Icon("mic");
    public static Sprite MicOff => Sprite.Icon("mic-off");
    public static Sprite Music => Sprite.Icon("music");
    public static Sprite MusicOff => Sprite.Icon("music-off");
    public static Sprite Next => Sprite.Icon("next");
    public static Sprite Pause => Sprite.Icon("pause");
    public static Sprite Person => Sprite.Icon("person");
    public static Sprite Play => Sprite.Icon("play");
    public static Sprite Plus => Sprite.Icon("plus");

    /// <summary>Soft beams, which look the same from a small picture stretched.</summary>
    public static Sprite Rays
    {
        get
        {
            var rays = Sprite.Icon("rays");
            // Set before the sprite is returned, so that a caller such as Ui.Rays can pass it
            // straight on to an Image with the limit in place. The assignment runs again at each
            // read, always with the same constant, so repeated reads change nothing further.
            rays.MostDetail = RaysDetail;
            return rays;
        }
    }

    public static Sprite Restart => Sprite.Icon("restart");
    /// <summary>
    /// Ui.Ribbon tints this and gives it a box four times as wide as it is tall: a width of 400
    /// makes it 400 by 100 with lettering of size 40. The text spans 0.13 to 0.87 of the width, so
    /// the folded ends have to stay outside that stretch.
    /// </summary>
    public static Sprite Ribbon => Sprite.Icon("ribbon");
    public static Sprite Ring => Sprite.Icon("ring");
    public static Sprite Share => Sprite.Icon("share");
    public static Sprite Skip => Sprite.Icon("skip");
    public static Sprite Smile => Sprite.Icon("smile");
    public static Sprite Sound => Sprite.Icon("sound");
    public static Sprite SoundOff => Sprite.Icon("sound-off");
    public static Sprite Sparkle => Sprite.Icon("sparkle");
    public static Sprite SparkleOff => Sprite.Icon("sparkle-off");
    public static Sprite Spinner => Sprite.Icon("spinner");
    public static Sprite Survey => Sprite.Icon("survey");
    public static Sprite Video => Sprite.Icon("video");
    public static Sprite Wrench => Sprite.Icon("wrench");

    // Larger illustrations.
    public static Sprite App => Sprite.Icon("app");
    public static Sprite Clipboard => Sprite.Icon("clipboard");
    public static Sprite Logo => Sprite.Icon("logo");
    public static Sprite LogoChs => Sprite.Icon("logo-chs");
    /// <summary>
    /// Ui.Meadow draws this with KeepAspect off, at a height of 260 and across the full width, so
    /// its proportions change with the window. Detail that looks wrong when stretched sideways
    /// doesn't belong in it.
    /// </summary>
    public static Sprite Meadow => Sprite.Icon("meadow");
    public static Sprite ModeArcade => Sprite.Icon("mode-arcade");
    public static Sprite ModeChallenge => Sprite.Icon("mode-challenge");
    public static Sprite ModeStakes => Sprite.Icon("mode-stakes");
    public static Sprite SwingDial => Sprite.Icon("swing-dial");
    public static Sprite SwingNeedle => Sprite.Icon("swing-needle");
    public static Sprite VoiceChat => Sprite.Icon("voice-chat");
    public static Sprite Sorry => Sprite.Icon("sorry");
    public static Sprite Turf => Sprite.Icon("turf");

    // Things, in colour with an ink outline.
    public static Sprite Badge => Sprite.Icon("badge");
    public static Sprite Bag => Sprite.Icon("bag");
    public static Sprite Ball => Sprite.Icon("ball");
    public static Sprite BoosterPack => Sprite.Icon("booster-pack");
    public static Sprite Calendar => Sprite.Icon("calendar");
    public static Sprite Cards => Sprite.Icon("cards");
    public static Sprite Coin => Sprite.Icon("coin");
    public static Sprite Coins => Sprite.Icon("coins");
    public static Sprite Collect => Sprite.Icon("collect");
    public static Sprite Controller => Sprite.Icon("controller");
    public static Sprite Crown => Sprite.Icon("crown");
    public static Sprite EmoteAngry => Sprite.Icon("emote-angry");
    public static Sprite EmoteCheer => Sprite.Icon("emote-cheer");
    public static Sprite EmoteCry => Sprite.Icon("emote-cry");
    public static Sprite EmoteLaugh => Sprite.Icon("emote-laugh");
    public static Sprite EmoteScared => Sprite.Icon("emote-scared");
    public static Sprite EmoteWave => Sprite.Icon("emote-wave");
    public static Sprite Energy => Sprite.Icon("energy");
    /// <summary>
    /// A digit joins the name without a hyphen, here and in the Xp pictures, whereas separate words
    /// are hyphenated, as in "booster-pack".
    /// </summary>
    public static Sprite Energy1 => Sprite.Icon("energy1");
    public static Sprite Energy2 => Sprite.Icon("energy2");
    public static Sprite Energy3 => Sprite.Icon("energy3");
    public static Sprite Finger => Sprite.Icon("finger");
    public static Sprite FingerTap => Sprite.Icon("finger-tap");
    public static Sprite Flag => Sprite.Icon("flag");
    public static Sprite Gift => Sprite.Icon("gift");
    public static Sprite Growth => Sprite.Icon("growth");
    public static Sprite Jack => Sprite.Icon("jack");
    public static Sprite Magnet => Sprite.Icon("magnet");
    public static Sprite Medal => Sprite.Icon("medal");
    public static Sprite Megaphone => Sprite.Icon("megaphone");
    public static Sprite Pals => Sprite.Icon("pals");
    public static Sprite Piggy => Sprite.Icon("piggy");
    public static Sprite Podium => Sprite.Icon("podium");
    public static Sprite PowerupPack => Sprite.Icon("powerup-pack");
    public static Sprite Pull => Sprite.Icon("pull");
    public static Sprite Push => Sprite.Icon("push");
    public static Sprite Quest => Sprite.Icon("quest");
    /// <summary>
    /// Ui.LevelStar uses this picture, not Star, and writes the level over it. At a size of 60 the
    /// padding is 10.8 and the number has size 30, so the middle of the drawing must stay plain
    /// enough to read a number on.
    /// </summary>
    public static Sprite Rosette => Sprite.Icon("rosette");
    public static Sprite Shop => Sprite.Icon("shop");
    public static Sprite Smoke => Sprite.Icon("smoke");
    public static Sprite Speaking => Sprite.Icon("speaking");
    public static Sprite Star => Sprite.Icon("star");
    public static Sprite StarterPack => Sprite.Icon("starter-pack");
    public static Sprite Tabletop => Sprite.Icon("tabletop");
    public static Sprite Trophy => Sprite.Icon("trophy");
    public static Sprite Tutorial => Sprite.Icon("tutorial");
    public static Sprite Versus => Sprite.Icon("versus");
    public static Sprite Vireon => Sprite.Icon("vireon");
    public static Sprite VireonsChest => Sprite.Icon("vireons-chest");
    public static Sprite VireonsFew => Sprite.Icon("vireons-few");
    public static Sprite VireonsSack => Sprite.Icon("vireons-sack");
    public static Sprite Warning => Sprite.Icon("warning");
    public static Sprite World => Sprite.Icon("world");
    public static Sprite Xp1 => Sprite.Icon("xp1");
    public static Sprite Xp2 => Sprite.Icon("xp2");
    public static Sprite Xp3 => Sprite.Icon("xp3");
}
