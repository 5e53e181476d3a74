namespace Tarnwick.Content;

/// <summary>The ring that the binoculars put on a thing to tap.</summary>
public sealed class HintRing() : Template("BHints/BHintCircle", "menus/hints/ring.svg", layer: null)
{
    protected override void Equip(GameObject root) => root.Add<BHintCircleScript>();
}

/// <summary>The arrow that the binoculars put on a way out.</summary>
public sealed class HintArrow() : Template("BHints/BHintArrow", "menus/hints/arrow.svg", layer: null)
{
    protected override void Equip(GameObject root) => root.Add<BHintArrowScript>();
}

/// <summary>The card that a hint picture is shown on.</summary>
public sealed class PictureHintCard() : Template("PictureHintCanvas", "menus/hints/picture-hint.svg", Layers.Popup)
{
    protected override void Stage() => CardStates("PictureHintCanvasShowMessageAnimation", "PictureHintCanvasHideMessageAnimation");

    protected override void Equip(GameObject root) => root.Add<PictureHintCanvasScript>();
}
