/*
 * Passes the rooms' requests to the in-game menu and the player's hint presses back to the room on
 * screen. Most calls go straight to the PauseMenuScript that CreateGameMenu makes, so they need
 * the menu to exist; Initialize or PrepareNewScene sees to that before the first screen is shown.
 */
namespace Tarnwick.Game;

// Between the rooms and the in-game menu.
public sealed partial class ScreensManager
{
    private PauseMenuScript? mGameMenuCanvasScript;

    private PauseMenuScript Menu => mGameMenuCanvasScript!;

    public void ShowHintButtons(bool bShowBHint, bool bShowPicHint) => Menu.ShowHintButtons(bShowBHint, bShowPicHint);

    public void SetPicHintActive(bool isActive) => Menu.SetPicHintActive(isActive);

    public void SetBinocularHintActive(bool isActive) => Menu.SetBinocularHintActive(isActive);

    public void PauseButtonEnabled(bool bEnabled) => Menu.PauseButtonEnabled(bEnabled);

    /// <summary>The in-game menu's canvas: the pause button, the hint buttons and the item bar's place.</summary>
    public GameObject mGameMenuCanvas => Menu.GameObject;

    public void EnableSelfieImage(bool bEnable, int selfieIndex) => Menu.EnableSelfieImage(bEnable, selfieIndex);

    public void BlinkHints() => Menu.BlinkHints();

    public void ShowBadUIClick(Vector2 position) => ShowClick("BadClickImage", "BadUIClickAnimation", position);

    public void ShowGoodIClick(Vector2 position) => ShowClick("GoodUICircleImage", "GoodUIClickAnimation", position);

    public void ShowBinocularHint() => mCurrentScreenScript?.ShowBinocularHint();

    public void OnPicHintPressed()
    {
        // An index of 0 means that the room has no picture hint now, so nothing is shown or
        // reported.
        if (mCurrentScreenScript is not { } room || room.GetPicHintIndex(true) is not (var id and not 0))
        {
            return;
        }

        // Indexes from the base upwards belong to the room, which shows the hint itself; those
        // below it are pictures that the menu shows.
        if (id >= PIC_HINT_SELF_HANDLED_BASE_ID)
        {
            room.HandleSelfPicHint(id);
        }
        else
        {
            Menu.ShowPicHint(id);
        }

        Analytics.SendPicHIntActivated(room.Name, id);
    }

    internal void SwitchHintButtonsInactive()
    {
        SetPicHintActive(false);
        SetBinocularHintActive(false);
    }

    /// <summary>
    /// The instance is kept in the field, whose null tells PrepareNewScene that a menu is still to
    /// be made.
    /// </summary>
    private void CreateGameMenu() => mGameMenuCanvasScript = World.Resources.Instantiate("GameMenuCanvas").Get<PauseMenuScript>();

    private void PlayOnMenu(string state) => Menu.GameObject.Get<Animator>().Play(state);

    private void ShowClick(string mark, string state, Vector2 position)
    {
        // The mark is moved first, so that its animation plays where the player tapped.
        Menu.GameObject[mark].ScreenPosition = position;
        PlayOnMenu(state);
    }
}
