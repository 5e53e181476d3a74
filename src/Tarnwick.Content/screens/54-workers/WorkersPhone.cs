namespace Tarnwick.Content;

/// <summary>Ratach's phone, held up close: its screen shows the four photographs of the safe's dial.</summary>
public sealed class WorkersPhone() : Template(Screen53PhoneScript.Template, "screens/54-workers/phone.svg", Layers.Popup)
{
    protected override void Equip(GameObject root) => root.Add<Screen53PhoneScript>();
}
