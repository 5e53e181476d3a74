/*
 * Shows one possible answer and how it was judged. Awake loads the two backgrounds, SetAnswers
 * clears the last question's marks and fills in a row, and then one of the three marking methods
 * is called. The winner and wrong marks grow and call back when whole; the no-winner mark is
 * instant and has no callback.
 */
namespace Tarnwick.Game;

/// <summary>One of the four answer cubes of the memory game's card on screen 48: a row of animal pictures, and the tick or the cross that grows over it.</summary>
public sealed class Screen47GameResultCubeScript : GameScript
{
    /// <summary>
    /// The most animals a row may hold; a longer one would ask for a picture part beyond the fifth.
    /// </summary>
    public const int Slots = 5;
    private const float MarkTime = 0.5f, OverlayAlpha = 0.5f;

    private Picture? mRegularBackgroundSprite;

    private Image mResultImage => Part<Image>("ResultImage");
    private Image mAnswerOverlay => Part<Image>("AnswerOverlay");
    private Image mAnswerCubeImage => Part<Image>("AnswerCubeImage");

    /// <summary>The cube shows that it held the right row, after another was chosen or time ran out.</summary>
    public bool IsMarkedRight => mAnswerCubeImage.Picture == mAnswerOverlay.Picture;

    /// <summary>
    /// Slots count from 0 but the parts from 1, so slot 0 is "AnswerImage1".
    /// </summary>
    private Image AnswerImage(int slot) => Part<Image>($"AnswerImage{slot + 1}");

    public void SetAnswers(IReadOnlyList<Picture> pictures, IReadOnlyList<int> answersIndexes)
    {
        // Also turns IsMarkedRight off again, as that compares this picture with the overlay's.
        mAnswerCubeImage.Picture = mRegularBackgroundSprite;
        mResultImage.GameObject.Scale = Vector2.Zero;
        mResultImage.Picture = null;
        mAnswerOverlay.Color = Color.White.Faded(0);
        // Every slot is hidden first, so a row of three after one of five leaves slots 3 and 4
        // empty.
        for (int slot = 0; slot < Slots; slot++)
        {
            AnswerImage(slot).GameObject.SetActive(false);
        }

        for (int p = 0; p < answersIndexes.Count; p++)
        {
            AnswerImage(p).Picture = pictures[answersIndexes[p]];
            AnswerImage(p).GameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Fades the overlay in and leaves the cube's own picture alone, so IsMarkedRight stays false
    /// for a winner.
    /// </summary>
    public void SetRightAnswerForWinner(Picture rightAnswerSprite, Action gameAnswerAninationDelegate)
    {
        mResultImage.Picture = rightAnswerSprite;
        mAnswerOverlay.FadeTo(OverlayAlpha, MarkTime);
        GrowMark(gameAnswerAninationDelegate);
    }

    public void SetWrongAnswer(Picture wrongAnswerSprite, Action gameAnswerAninationDelegate)
    {
        mResultImage.Picture = wrongAnswerSprite;
        GrowMark(gameAnswerAninationDelegate);
    }

    public void SetRightAnswerForNoWinner() => mAnswerCubeImage.Picture = mAnswerOverlay.Picture;

    public void OnAnswerAnimationComplete(Action gameAnswerAninationDelegate) => gameAnswerAninationDelegate();

    protected override void Awake()
    {
        mRegularBackgroundSprite = World.Resources.LoadPicture("memory_game_cube");
        mAnswerOverlay.Picture = World.Resources.LoadPicture("memory_game_cube_right");
        mAnswerCubeImage.Picture = mRegularBackgroundSprite;
    }

    /// <summary>
    /// Grows from the zero scale that SetAnswers sets; without that reset a second mark would
    /// appear at full size.
    /// </summary>
    private void GrowMark(Action then) =>
        mResultImage.GameObject.ScaleTo(1, MarkTime).Eased(Ease.OutBack).OnComplete(() => OnAnswerAnimationComplete(then));
}
