using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// An object of the scene tree: a name, an active flag, a local transform (position with z for
/// sight, rotation in degrees about z, scale) and its components. A node made outside a template
/// build joins the current scene as a root.
/// </summary>
public sealed class Node
{
    internal readonly List<Node> children = [];
    internal readonly List<Component> components = [];
    Node? parent;
    bool activeSelf = true;
    internal bool destroyed;
    internal bool destroyQueued;
    internal Scene? scene;

    /// <summary>Makes an empty node, in the current scene unless a template is being built.</summary>
    public Node(string name = "Node")
    {
        Name = name;
        Engine.Current?.Adopt(this);
    }

    /// <summary>The object's name; children are found by it.</summary>
    public string Name { get; set; }

    /// <summary>The position relative to the parent; z at or beyond 1000 is out of the camera's sight.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Rotation about the z axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Scale relative to the parent; a negative x mirrors.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>The parent node, or null for a scene root.</summary>
    public Node? Parent => parent;

    /// <summary>The children in order; index order is drawing and hit-testing tree order.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this node lives in; null for dormant template instances.</summary>
    public Scene? Scene => scene;

    /// <summary>The node's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active and every ancestor active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n is not null; n = n.parent)
                if (!n.activeSelf) return false;
            return true;
        }
    }

    /// <summary>True once destroyed (at the end of the step that asked for it).</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Sets the active flag; a component that was never active gets its create step now.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        if (active && scene is not null && ActiveInHierarchy) scene.Engine.Activate(this);
    }

    /// <summary>Adds a component. Outside a template build its create step runs at once when active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a ready-made component instance.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        scene?.Engine.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this node.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/>, for a component the template must have.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first component of type <typeparamref name="T"/> here or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !activeSelf) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> here and below, depth first, into <paramref name="into"/>.</summary>
    public List<T> GetComponentsInChildren<T>(List<T>? into = null, bool includeInactive = true) where T : class
    {
        into ??= [];
        if (!includeInactive && !activeSelf) return into;
        foreach (var c in components)
            if (c is T t && !c.destroyed) into.Add(t);
        foreach (var child in children) child.GetComponentsInChildren(into, includeInactive);
        return into;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>A direct child by name, or a descendant by a path of names joined with '/'.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var child in node.children)
                if (child.Name == part && !child.destroyed) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>The first descendant with this name, depth first.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name && !child.destroyed) return child;
            var found = child.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The child at an index.</summary>
    public Node GetChild(int index) => children[index];

    /// <summary>The number of children.</summary>
    public int ChildCount => children.Count;

    /// <summary>The index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex
    {
        get => parent is not null ? parent.children.IndexOf(this) : scene?.Roots.IndexOf(this) ?? 0;
        set
        {
            var list = parent?.children ?? scene?.Roots;
            if (list is null) return;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    /// <summary>Moves the node under another parent (null: a scene root), keeping its local transform
    /// unless <paramref name="keepWorld"/> asks for its world placement to stay.</summary>
    public void SetParent(Node? newParent, bool keepWorld = false)
    {
        if (newParent == parent) return;
        for (var n = newParent; n is not null; n = n.parent)
            if (n == this) throw new InvalidOperationException("A node cannot be its own ancestor.");
        var world = keepWorld ? (Position, WorldRotation, LossyScale) : default;
        if (parent is not null) parent.children.Remove(this);
        else scene?.Roots.Remove(this);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            if (newParent.scene != scene) MoveToScene(newParent.scene);
        }
        else scene?.Roots.Add(this);
        if (keepWorld)
        {
            Position = world.Position;
            var parentRotation = parent?.WorldRotation ?? 0;
            LocalRotation = world.WorldRotation - parentRotation;
            var parentScale = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector2(
                parentScale.X == 0 ? 0 : world.LossyScale.X / parentScale.X,
                parentScale.Y == 0 ? 0 : world.LossyScale.Y / parentScale.Y);
        }
        if (scene is not null && ActiveInHierarchy) scene.Engine.Activate(this);
    }

    internal void AddChildDuringBuild(Node child)
    {
        child.parent = this;
        children.Add(child);
    }

    void MoveToScene(Scene? target)
    {
        scene = target;
        foreach (var child in children) child.MoveToScene(target);
    }

    internal void AttachTo(Scene target) => MoveToScene(target);

    /// <summary>The local transform as a matrix (scale, then rotation, then translation).</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale) *
        Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180)) *
        Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>Local to world, through every ancestor.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var n = parent; n is not null; n = n.parent) m *= n.LocalMatrix;
            return m;
        }
    }

    /// <summary>The world position; z is the sum of the local z values.</summary>
    public Vector3 Position
    {
        get
        {
            if (parent is null) return LocalPosition;
            var p = Vector2.Transform(new Vector2(LocalPosition.X, LocalPosition.Y), parent.WorldMatrix);
            return new Vector3(p, LocalPosition.Z + parent.WorldZ);
        }
        set
        {
            if (parent is null) { LocalPosition = value; return; }
            Matrix3x2.Invert(parent.WorldMatrix, out var inverse);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(p, value.Z - parent.WorldZ);
        }
    }

    // The z sum alone: asking the parent's whole position would multiply its matrices once more per level.
    float WorldZ => parent is null ? LocalPosition.Z : LocalPosition.Z + parent.WorldZ;

    /// <summary>The rotation in the world, in degrees.</summary>
    public float WorldRotation => parent is null ? LocalRotation : LocalRotation + parent.WorldRotation;

    /// <summary>The product of the scales along the chain (exact without rotation or shear).</summary>
    public Vector2 LossyScale => parent is null ? LocalScale : LocalScale * parent.LossyScale;

    /// <summary>Moves the node by a world vector.</summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Converts a point from this node's space into the world.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Converts a world point into this node's space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>Names from the root, for messages.</summary>
    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    /// <summary>Destroys the node and everything below it at the end of the step, or after a delay of game time.</summary>
    public void Destroy(float delaySeconds = 0)
    {
        if (destroyed) return;
        if (scene is null) { DestroyNow(); return; }
        scene.Engine.QueueDestroy(this, delaySeconds);
    }

    internal void DestroyComponent(Component component)
    {
        if (component.destroyed) return;
        if (scene is null) { FinishComponent(component); return; }
        scene.Engine.QueueDestroy(component);
    }

    internal void FinishComponent(Component component)
    {
        if (component.destroyed) return;
        component.destroyed = true;
        components.Remove(component);
        if (component.created) component.OnDestroyed();
    }

    internal void DestroyNow()
    {
        if (destroyed) return;
        destroyed = true;
        try
        {
            for (var i = children.Count - 1; i >= 0; i--) children[i].DestroyNow();
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.destroyed) continue;
                c.destroyed = true;
                if (!c.created) continue;
                // One failing clean-up must not leave the rest of the object half destroyed.
                try { c.OnDestroyed(); }
                catch (Exception e) when (scene is not null) { scene.Engine.Report(e, c, "destroy"); }
            }
        }
        finally
        {
            if (parent is not null) parent.children.Remove(this);
            else scene?.Roots.Remove(this);
        }
    }

    /// <inheritdoc/>
    public override string ToString() => Path;
}
