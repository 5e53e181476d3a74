namespace Tarnwick.Engine;

/// <summary>A switch that flips when its object's image is clicked, and shows <paramref name="tick"/> while on.</summary>
public sealed class Toggle(GameObject tick) : Component
{
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => tick.ActiveSelf;
        set
        {
            if (value != IsOn)
            {
                tick.SetActive(value);
                Changed.Raise(value);
            }
        }
    }

    protected internal override void Awake() => GameObject.Get<Image>().Clicked.Add(_ => IsOn = !IsOn);
}
