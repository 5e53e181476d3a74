namespace Tarnwick.Content;

/// <summary>The book of screen 7: three pages of things to count, and the two coffee recipes.</summary>
public sealed class PictureBook() : Template("BookCanvas", "screens/safe-clue/book.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen6BookCanvasScript>();
}

/// <summary>The back of the picture of screen 6, which says what to count in the book, and in what order.</summary>
public sealed class PictureCodeCard() : Template("PicCodeCanvas", "screens/safe-clue/card.svg", Layers.Popup)
{
    protected override void Stage() =>
        CardStates("PicCodeShowAnimation", "PicCodeHideAnimation").Call<PicCodeCanvasScript>(card => card.OnHideAnimationFinished());

    protected override void Equip(GameObject root) => root.Add<PicCodeCanvasScript>();
}
