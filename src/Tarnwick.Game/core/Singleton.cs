namespace Tarnwick.Game;

/// <summary>A manager of which a world has one. It is made on first use and survives scene loads.</summary>
public abstract class Singleton<T> : GameScript where T : Singleton<T>, new()
{
    /// <summary>Null once the game has quit; nothing runs after that, so callers do not check.</summary>
    public static T Instance
    {
        get
        {
            var slot = World.Current.Local<Slot>();
            if (slot.applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            return slot.instance ??= FindOrCreate();
        }
    }

    protected override void OnDestroy() => World.Local<Slot>().applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        switch (World.Current.All<T>().Where(c => c.IsLive).ToList())
        {
            case []:
                var holder = new GameObject($"(singleton) {typeof(T).Name}") { SurvivesSceneLoads = true };
                Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed, so '{holder.Name}' was created; it survives scene loads.");
                return holder.Add<T>();
            case [var only]:
                Log.Info($"[Singleton] Using instance already created: {only.Name}");
                return only;
            case var several:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                return several[0];
        }
    }

    private sealed class Slot
    {
        public T? instance;
        public bool applicationIsQuitting;
    }
}
