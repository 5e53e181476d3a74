namespace Tarnwick.Game;

/// <summary>Something tapped for that has to wait until a walk or a stand-up ends; the end takes it and does it.</summary>
public sealed class Errand
{
    public bool IsAsked { get; private set; }

    public void Ask() => IsAsked = true;

    /// <summary>Whether it was asked for; it is not any longer.</summary>
    public bool Take()
    {
        bool asked = IsAsked;
        IsAsked = false;
        return asked;
    }
}
