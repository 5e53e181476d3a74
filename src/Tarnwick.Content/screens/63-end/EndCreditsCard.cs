namespace Tarnwick.Content;

/// <summary>The end credits pop-up that nothing in the flow opens: the journey's album beside the credits.</summary>
public sealed class EndCreditsCard() : Template(PCTmpEndGameCanvasScript.Template, "screens/63-end/credits.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<PCTmpEndGameCanvasScript>();
}
