/*
 * Puts the question and sends the answer as an event, for which the opening screen listens before
 * it calls ShowPopup. Both buttons close the popup, and Report passes on what was chosen.
 */
namespace Tarnwick.Game;

/// <summary>Asks whether to give up the saved game for a new one. The back key says no.</summary>
public sealed class NewGameQuestionScript() : PopupBaseScript("NewGameQuestionShowAnimation", "NewGameQuestionHideAnimation", showDelay: 0.5f)
{
    /// <summary>
    /// Starts as no, so a close without the yes button reports false.
    /// </summary>
    private bool mYesResultSelected;

    public static void ShowPopup() => World.Current.Resources.Instantiate("NewGameQuestionCanvas");

    protected override void Prepare()
    {
        Localize("NewGameQText", "NEW_GAME_QUESTION_TEXT");
        Localize("NewGameYesText", "NEW_GAME_QUESTION_YES");
        Localize("NewGameNoText", "NEW_GAME_QUESTION_NO");
        OnButton("YesButton", UIOnYesPressed);
        OnButton("NoButton", UIOnNoPressed);
    }

    protected override void SetOpen(bool isOpen) => Game.popupsManager.NewGameQuestionPopupOpen = isOpen;

    protected override void Report() => Events.TriggerEvent(EVENT__NEW_GAME_QUESTION, mYesResultSelected);

    private void UIOnYesPressed()
    {
        // Set before closing, as Report sends this value.
        mYesResultSelected = true;
        ClosePopup();
    }

    private void UIOnNoPressed() => ClosePopup();
}
