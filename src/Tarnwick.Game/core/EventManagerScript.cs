namespace Tarnwick.Game;

/// <summary>Events by name, between components that do not know each other.</summary>
public sealed partial class EventManagerScript : Singleton<EventManagerScript>
{
    private readonly Dictionary<string, Action<object?>[]> eventDictionary = [];

    public void StartListening(string eventName, Action<object?> listener) => eventDictionary[eventName] = [.. Listeners(eventName), listener];

    public void StopListening(string eventName, Action<object?> listener) => eventDictionary[eventName] = Array.FindAll(Listeners(eventName), l => !l.Equals(listener));

    /// <summary>Calls those who were listening when it began, but for components that have been destroyed.</summary>
    public void TriggerEvent(string eventName, object? payload = null)
    {
        foreach (var listener in Listeners(eventName).Where(l => l.Target is not Component { IsDestroyed: true }))
        {
            listener(payload);
        }
    }

    private Action<object?>[] Listeners(string eventName) => eventDictionary.GetValueOrDefault(eventName, []);
}
