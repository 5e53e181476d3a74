/*
 * Builds the phone card: Stage sets up its show and hide states, and Equip fills the
 * PhoneEmoticons image with one shared sheet and adds the script that the hide state calls.
 */
namespace Tarnwick.Content;

/// <summary>The crab's phone, held up over screen 37.</summary>
public sealed class PhoneTemplate() : Template("PhoneGame", "screens/lake/phone.svg", Layers.MiniGame)
{
    private const float KeyMargin = 11;

    /// <summary>
    /// Must stay above Sheet, whose initialiser reads it: static fields are set in textual order.
    /// </summary>
    private static readonly Box SheetFrame = new(0, 0, 680, 400);
    private static readonly Picture Sheet = new Picture(canvas =>
    {
        var painter = new Painter().Begin(canvas, null);
        for (int number = 0; number < EmoticonSheet.Count; number++)
        {
            var emoticon = PackagedPictures.Find(LakeCodes.EmoticonPath(number))!;
            painter.Draw(emoticon, EmoticonSheet.Cell(SheetFrame, number).Grown(-KeyMargin).Fit(emoticon.Frame.Size), Color.White);
        }
    }).Cut(SheetFrame);

    protected override void Stage() => CardStates("PhoneGameShowAnimation", "PhoneGameHideAnimation").Call<PhoneGameScript>(phone => phone.HideAnimationFinished());

    protected override void Equip(GameObject root)
    {
        root["PhoneEmoticons"].Get<Image>().Picture = Sheet;
        root.Add<PhoneGameScript>();
    }
}
