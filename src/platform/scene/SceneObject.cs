namespace Coldbloom.Platform;

/// <summary>A node of a scene: a rectangle with children and components, which can be switched on and off.</summary>
public sealed partial class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>A number for sorting objects into kinds. Children made with <see cref="Child"/> start with their parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive => IsShown && !IsDestroyed && (Parent?.IsActive ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>The stage the object lives on; none while its scene is still being built.</summary>
    internal Stage? Stage { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (IsShown == active) return;
        IsShown = active;
        RefreshActivity();
    }

    /// <summary>Makes an empty last child.</summary>
    public SceneObject Child(string name = "") => Adopt(new SceneObject(name) { Layer = Layer });

    /// <summary>Makes an object the last child. One that was built apart comes to life here.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Moves the object to the end of another's children.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace)
    {
        var (position, angle) = keepWorldPlace ? (WorldPosition, WorldAngle) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPlace) (WorldPosition, Angle) = (position, angle - parent.WorldAngle);

        if (Stage is null) parent.Stage?.Admit([this]);
        else RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Makes the object the last of its siblings, so that it is drawn over them.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (Stage is not null)
        {
            component.Create();
            component.AllowEnabling();
        }
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>All such components on this object and below it, active or not, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything below it, in drawing order.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public void KeepAcrossLoads() => SurvivesLoads = true;

    public void Destroy()
    {
        if (IsDestroyed) return;
        Hide();
        var doomed = Tree();
        foreach (var node in doomed) node.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(node => node.components)) component.Destroy();
        Parent?.children.Remove(this);
        Stage?.Roots.Remove(this);
    }

    public void DestroyAfter(float seconds) => Add(new Expiry(seconds));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(Stage stage) => Stage = stage;

    /// <summary>Brings the components below in line with the switches. Their callbacks may rearrange the tree meanwhile.</summary>
    internal void RefreshActivity()
    {
        if (Stage is null) return;
        for (var i = 0; i < components.Count; i++) components[i].RefreshActivity();
        if (children.Count == 0) return;
        foreach (var child in children.ToArray())
        {
            if (child.IsShown) child.RefreshActivity();
        }
    }

    void Collect(List<SceneObject> nodes)
    {
        nodes.Add(this);
        foreach (var child in children) child.Collect(nodes);
    }

    sealed class Expiry(float seconds) : Component
    {
        protected override void OnCreate() => RunToEnd(Expire());

        IEnumerable<Wait> Expire()
        {
            yield return Wait.Seconds(seconds);
            Object.Destroy();
        }
    }
}
