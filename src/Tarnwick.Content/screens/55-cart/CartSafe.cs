namespace Tarnwick.Content;

/// <summary>The safe's dial up close, on its steel door: the two arrows that turn it, its four lamps and the close button.</summary>
public sealed class CartSafe() : Template(Screen54SafeScript.Template, "screens/55-cart/safe.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen54SafeScript>();
}
