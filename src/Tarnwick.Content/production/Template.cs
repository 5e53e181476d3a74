namespace Tarnwick.Content;

/// <summary>Objects that the rules create by path: a pop-up, a mini-game, a marker. The root stands in the middle of the picture.</summary>
/// <param name="layer">One of <see cref="Layers"/>, or null to take the layer of the object that it is put under.</param>
public abstract class Template(string path, string file, float? layer) : Production(path, file)
{
    private protected override float? BaseLayer => layer;

    /// <summary>A pop-up, which comes up over a room only now and then.</summary>
    internal bool IsPopup => layer == Layers.Popup;

    internal GameObject Instantiate() => Build(null, Viewport.Picture.Center);

    /// <summary>The usual entrance and exit of a pop-up, whose drawing has a "dim" behind a "card". Returns the end of the exit.</summary>
    /// <param name="shown">Goes on at the end of the entrance.</param>
    protected Act CardStates(string show, string hide, Action<Act>? shown = null)
    {
        State(show).Part("dim", dim => dim.Move(0, opacity: 0).Move(0.2f, opacity: 1))
            .Part("card").Move(0, offset: (0, 0), scale: 0.7f, rotation: -4, opacity: 0).To(Channel.Opacity, 1, 0.1f).Move(0.3f, scale: 1, rotation: 0, ease: Ease.OutBack)
            .Then(shown ?? (_ => { }));
        return State(hide).Part("dim", dim => dim.Move(0.35f, opacity: 0)).Part("card").Move(0.35f, offset: (0, 760), rotation: 7, ease: Ease.InBack);
    }
}

/// <summary>A packaged picture with puppets in it: the drawing, with each clip at the end of its first sequence.</summary>
public abstract class Tableau(string path, string file) : Production(path, file)
{
    internal Picture ToPicture() =>
        new Picture(canvas => new Still(this, null, float.MaxValue).Draw(new Painter().Begin(canvas, null))).Cut(Art.Element.BoxOf("viewBox") ?? Viewport.Picture);
}
