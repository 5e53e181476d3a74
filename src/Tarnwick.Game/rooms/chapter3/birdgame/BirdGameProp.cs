namespace Tarnwick.Game;

/// <summary>A prop of the bird platformer: it finds its parts in its creation step, and resets only once it has.</summary>
public abstract class BirdGameProp : GameScript
{
    public bool mStartFunctionFinished { get; private set; }

    /// <summary>Puts the prop back as an attempt begins.</summary>
    public void Reset()
    {
        if (mStartFunctionFinished)
        {
            OnReset();
        }
    }

    protected abstract void OnReset();

    protected virtual void OnStart()
    {
    }

    protected sealed override void Start()
    {
        OnStart();
        mStartFunctionFinished = true;
    }

    /// <summary>The physics body of this prop's own object.</summary>
    protected Body Body => GameObject.Get<Body>();

    protected static bool IsBird(GameObject other) => other.Tag == BirdGameTags.Bird;
}
