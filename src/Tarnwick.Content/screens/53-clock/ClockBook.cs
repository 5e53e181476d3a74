namespace Tarnwick.Content;

/// <summary>The clock room's book of the workers' day, four pages without words.</summary>
public sealed class ClockBook() : Template(Screen52BookCanvasScript.Template, "screens/53-clock/book.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen52BookCanvasScript>();
}
