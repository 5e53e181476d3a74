namespace Tarnwick.Engine;

/// <summary>An event whose dispatch skips handlers that were added or removed since it began.</summary>
public sealed class Signal<T>
{
    private Action<T>[] handlers = [];

    public bool HasHandlers => handlers.Length > 0;

    public void Add(Action<T> handler) => handlers = [.. handlers, handler];

    public void Remove(Action<T> handler) => handlers = Array.FindAll(handlers, h => !h.Equals(handler));

    /// <summary>Adds the handler unless it is there already.</summary>
    public void AddOnce(Action<T> handler)
    {
        if (!handlers.Contains(handler))
        {
            Add(handler);
        }
    }

    public void Raise(T value)
    {
        var atStart = handlers;
        foreach (var handler in atStart)
        {
            if (handlers == atStart || handlers.Contains(handler))
            {
                handler(value);
            }
        }
    }
}
