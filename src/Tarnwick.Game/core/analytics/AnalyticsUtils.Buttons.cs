/*
 * Adds to AnalyticsUtils the texts that stand for buttons in the reports. The value is what gets
 * reported, so its spelling and case matter, while the constant's name is free to change. Being in
 * a partial class, a name must not be used again in the class's other parts.
 */
namespace Tarnwick.Game;

// The names under which presses of buttons are reported.
public sealed partial class AnalyticsUtils
{
    public const string BUTTON__PLAY = "play";
    public const string BUTTON__CONTINUE = "Continue";
    public const string BUTTON__NEW_GAME = "new game";
    public const string BUTTON__YES = "Yes";
    public const string BUTTON__NO = "No";
    public const string BUTTON__CONTACT_US = "Contact us";
    public const string BUTTON__RATE_US = "Rate us";
    public const string BUTTON__ASK_LATER = "Ask me later";
    public const string BUTTON__NEVER_AGAIN = "Never show again";
    public const string BUTTON__LICENSE_AGREEMENT = "License agreement";
    public const string BUTTON__AGREE = "Agree";
    public const string BUTTON__PRIVACY_POLICY = "privacy policy";
    public const string BUTTON__SEND_EMAIL = "Sending email";
    public const string BUTTON_CAMERA = "Camera";
    public const string BUTTON_B_HINT = "B Hint";
    public const string BUTTON_PIC_HINT = "Pic Hint";
    /// <summary>
    /// Not the same value as BUTTON__GET_MORE_GAMES, which is "more games", so presses of the two
    /// can be told apart.
    /// </summary>
    public const string BUTTON__MORE_GAMES = "MORE_GAMES";
    public const string BUTTON__LIKE_US_FB = "Like us FB";
    public const string BUTTON__GOOGLE_PLAY_GAMES = "Google play games";
    public const string BUTTON__GET_MORE_GAMES = "more games";
    public const string BUTTON__ABOUT_US = "about us";
    public const string BUTTON__INVITE_FRIENDS = "invite friends";
    public const string BUTTON__AMAZON_STORE = "Amazon Store";

    /// <summary>The about page is reported as a screen of its own.</summary>
    public const string SCREEN__ABOUT = "About";
}
