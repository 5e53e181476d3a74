namespace Tarnwick.Content;

/// <summary>The cash machine of screen 45 close up: its display, its keypad, and the four amounts it pays.</summary>
public sealed class CashMachineCard() : Template(Screen44CashMachineScript.Template, "screens/45-cash/keypad.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen44CashMachineScript>();
}

/// <summary>The newspaper that the flower blew out of the machine, held up to read.</summary>
public sealed class PaperCard() : Template(Screen44PaperCanvasScript.Template, "screens/45-cash/newspaper.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen44PaperCanvasScript>();
}
