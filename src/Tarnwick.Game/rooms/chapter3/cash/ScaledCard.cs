namespace Tarnwick.Game;

/// <summary>A card of screen 45 that grows out of nothing over the dimmed room, shrinks away again, and is then gone.</summary>
public abstract class ScaledCard(string container) : GameScript
{
    private const float PopTime = 0.4f;

    /// <summary>It is on its way out; nothing more it is asked does anything.</summary>
    protected bool mIsClosing { get; private set; }

    /// <summary>Shrinks the card away with its sound, once, and then destroys it and calls the end.</summary>
    protected void PopOut(string sound, Action gone)
    {
        if (mIsClosing)
        {
            return;
        }

        mIsClosing = true;
        Part(container).ScaleTo(0, PopTime).Eased(Ease.InBack).OnComplete(() =>
        {
            GameObject.Destroy();
            gone();
        });
        Part("dim").FadeTo(0, PopTime);
        Audio.PlaySound(sound);
    }

    /// <summary>Grows the card in, and calls back when it is whole.</summary>
    protected void PopIn(Action? grown = null)
    {
        (Part(container).Scale, Part("dim").Opacity) = (Vector2.Zero, 0);
        Part(container).ScaleTo(1, PopTime).Eased(Ease.OutBack).OnComplete(() => grown?.Invoke());
        Part("dim").FadeTo(1, PopTime);
    }
}
