namespace Tarnwick.Engine;

/// <summary>A named node of the scene tree: a place, children and components.</summary>
public sealed class GameObject
{
    /// <summary>Pixels of the reference picture in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Creates an object in the current world, at the top of the tree unless it has a parent.</summary>
    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        SetParent(parent);
    }

    internal GameObject(World world)
    {
        Name = "";
        World = world;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Pixels from the parent, y downwards.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades this object and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Higher layers draw over lower ones, and tree order breaks ties. Null takes the parent's.</summary>
    public float? Layer { get; set; }

    /// <summary>The object stays put on the screen however its parents move.</summary>
    public bool IsFixedToScreen { get; set; }

    /// <summary>This object and all below it show only inside this outline.</summary>
    public Outline? Mask { get; set; }

    public bool SurvivesSceneLoads { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && Parent is not { ActiveInHierarchy: false };

    /// <summary><see cref="Position"/> in pixels with y upwards.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Position.X, -Position.Y);
        set => Position = new(value.X, -value.Y);
    }

    /// <summary><see cref="Position"/> in world units with y upwards.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition / PixelsPerUnit;
        set => AnchoredPosition = value * PixelsPerUnit;
    }

    /// <summary>Where the object is in the reference picture.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position = IsFixedToScreen || Parent is null ? value : Parent.ToLocal(value);
    }

    public Matrix3x2 ToScreen => IsFixedToScreen || Parent is null ? ToParent : ToParent * Parent.ToScreen;

    public int SiblingIndex
    {
        get => Parent!.children.IndexOf(this);
        set
        {
            var siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(Position);

    /// <summary>The descendant of that name, on or off. It is an error if there is none.</summary>
    public GameObject this[string name] => Find(name) ?? throw new MissingContentException($"object '{name}' in '{Name}'");

    /// <summary>A point of the reference picture in this object's own space; not a number if it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>The first descendant of that name, on or off, in the order of <see cref="Descendants"/>.</summary>
    /// <remarks>Searched without enumerators, for the rules look parts up by name as they play: that made 7 KB of garbage a look in a large room.</remarks>
    public GameObject? Find(string name)
    {
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Name == name)
            {
                return child;
            }

            if (child.Find(name) is { } below)
            {
                return below;
            }
        }

        return null;
    }

    public IEnumerable<GameObject> Descendants(bool onlyOn = false) =>
        children.Where(c => c.ActiveSelf || !onlyOn).SelectMany(c => c.Descendants(onlyOn).Prepend(c));

    public bool IsWithin(GameObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Switches the object; switching it off ends the timed steps of it and of all below it.</summary>
    public void SetActive(bool on)
    {
        if (ActiveSelf && !on)
        {
            World.Scheduler.EndStepsWithin(this);
        }

        ActiveSelf = on;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    public void SetParent(GameObject? parent, bool keepScreenPosition = false)
    {
        var place = ScreenPosition;
        Parent?.children.Remove(this);
        Parent = parent ?? World.Root;
        Parent.children.Add(this);
        if (!Parent.ActiveInHierarchy)
        {
            World.Scheduler.EndStepsWithin(this);
        }

        if (keepScreenPosition)
        {
            ScreenPosition = place;
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.GameObject = this;
        components.Add(component);
        World.Adopt(component);
        component.Awake();
        return component;
    }

    /// <summary>The first component of the kind. Drawing and input ask it every frame, so it makes no garbage.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new MissingContentException($"{typeof(T).Name} on '{Name}'");

    /// <summary>The components of a type on this object and all below it, on or off.</summary>
    public IEnumerable<T> GetAll<T>() => Descendants().Prepend(this).SelectMany(o => o.components.OfType<T>());

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public override string ToString() => Name;

    internal void Bury()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (var child in children.ToArray())
        {
            child.Bury();
        }

        components.ForEach(c => c.OnDestroy());
        Parent?.children.Remove(this);
    }
}
