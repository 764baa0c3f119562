/*
 * Numbers the avatars from 0 by their order here, so A004_Panda is 4, and inserting, removing or
 * moving a member shifts the ids after it. AvatarDef casts an id back to its member to build
 * resource paths, and its NameOf takes the part after the underscore, giving AvPanda, so a name
 * without one would fail there.
 */
namespace Tolvane.Game;

/// <summary>The avatars. A member's value is the avatar's id, and its name ends the names of its resources.</summary>
public enum AvatarRsc
{
    A000_BowlsGirl, A001_BowlsBoy, A002_BulbHead, A003_AlarmBot, A004_Panda, A005_Raccoon, A006_Carrot,
    A007_Raddish, A008_BigBear, A009_PiggyBank, A010_Afro, A011_Banana, A012_Cyclops, A013_Ninja, A014_PaperBot,
    A015_Rabbit, A016_Samurai, A017_Nerd, A018_Tipi, A019_FatherClock, A020_BlackBomber, A021_OrangeBomber,
    A022_RedBomber, A023_YellowBomber, A024_Zombie, A025_Koala, A026_Copter, A027_Gator, A028_MonkeyMagic,
    /// <summary>
    /// A036_PumpkinHead has to stay 36, where AvatarDef starts its Halloween rotation; its winter
    /// and Cny rotations likewise count from 45 and 76.
    /// </summary>
    A029_Chameleon, A030_Fairy, A031_Witch, A032_TopHat, A033_Tinker, A034_Woody, A035_Rocket, A036_PumpkinHead,
    A037_Frankie, A038_MrBones, A039_Werewolf, A040_Vampire, A041_Banshee, A042_BrideOfFrankie, A043_Mummy,
    A044_Damsel, A045_Santa, A046_MrsClause, A047_Reindeer, A048_Elf, A049_Grinch, A050_OldManWinter, A051_SnowGirl,
    A052_MatchaBot, A053_GameGuy, A054_GameGirl, A055_Cardboard, A056_BigCat, A057_Goggles, A058_SailorBot,
    A059_Cyborg, A060_TRex, A061_FennBoy, A062_FennGirl, A063_Burger, A064_Fries, A065_Chili, A066_Pizza,
    A067_HotDog, A068_Unicorn, A069_Cat, A070_Chicken, A071_Meerkat, A072_Snuffet, A073_Fox, A074_PolarBear,
    A075_Lion, A076_Tiger, A077_Dragon, A078_Snake, A079_Horse, A080_Sheep, A081_Rooster, A082_Corgi, A083_Rat,
    A084_Ox, A085_Donkey,
}
