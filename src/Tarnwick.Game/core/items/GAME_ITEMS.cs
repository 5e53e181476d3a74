/*
 * Gives each item the value that ItemsManager holds it by. The member's name also becomes the name
 * of its picture, apart from the cases that PicturePath singles out, so renaming a member changes
 * what is loaded.
 */
namespace Tarnwick.Game;

/// <summary>All that the hero can carry, by the room class in which he finds it.</summary>
public enum GAME_ITEMS
{
    S2_Cup,
    S3_Broom, S3_Hammer, S3_Toy,
    S5_Pepper2, S5_EmptyCup, S5_FireCup, S5_Fly, S5_LightBolb, S5_LoveCup, S5_Pepper,
    S6_Birdhead, S6_Candy, S6_Pen, S6_Worm, S6_Leaf,
    S7_ToiletPaper, S7_ScrewDriver, S7_Wheel,
    S27_Coin,
    S28_Spoon, S28_String,
    S29_Owl,
    S30_Remote,
    S31_Scissors, S31_Coin, S31_Coin2,
    S35_Cable, S35_Fish1, S35_Fish2,
    S36_Eye, S36_Worm,
    S37_Mask,
    S38_Tape,
    S39_Guitar,
    S43_Key, S43_Battery,
    S44_Stick, S44_Bill50, S44_Bill100, S44_Bill200, S44_Bill400, S44_Ball,
    S45_Hand, S45_Ball1, S45_Ball2,
    S46_Bird, S46_Bycicle,
    S47_Corc, S47_BallonDog, S47_Banana, S47_Bottle, S47_Feather, S47_Paper, S47_PaperBird, S47_Present, S47_Ball,
    S50_Funnel,
    /// <summary>
    /// PicturePath gives the coin picture to the whole run from S51_Coin1 to S53_Coin2, so a member
    /// put between them would be drawn as a coin.
    /// </summary>
    S51_Bar1, S51_Bar2, S51_Coin1, S51_Coin2, S51_Coin3,
    S52_Coin1, S52_Coin2,
    S53_Coin1, S53_Coin2, S53_Rope, S53_Hook,
    S54_Manuela, S54_Coin1, S54_Coin2,
    S55_Flower,
    S56_Flower1, S56_Flower2, S56_Flower3, S56_Flower4, S56_Flower5,
}
